namespace VLib;

/// <summary>The static <c>CJsonValue.Parse</c>, which the class cannot declare beside its instance method of that name.</summary>
public static class SharedJsonValue
{
    extension(CJsonValue)
    {
        /// <summary>Parses into the one shared wrapper, so each call overwrites the last one's result.</summary>
        public static CJsonValue Parse(string json) => CJsonValue.Instance.Parse(json);
    }
}
