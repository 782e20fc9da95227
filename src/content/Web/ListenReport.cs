/// <summary>The GraphQL request that reports how often songs were played. The member names are its JSON keys.</summary>
sealed record ListenReport(string query, string operationName, ListenReport.Variables variables)
{
    const string Mutation =
        "mutation reportSongListenCount($input: ReportSongListenCountInput!) " +
        "{ reportSongListenCount(input: $input) { success } }";

    public static string Body(string appKey, Item[] listenCount, string country) =>
        ContentJson.Write(new ListenReport(Mutation, "reportSongListenCount", new(new(appKey, listenCount, country))));

    public sealed record Variables(ReportInput input);

    public sealed record ReportInput(string appKey, Item[] listenCount, string country);

    public sealed record Item(string songId, int count);
}
