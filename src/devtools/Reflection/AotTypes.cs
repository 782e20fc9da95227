using System.ComponentModel;

/// <summary>Names the converters that reflection asks for at run time, so that a trimmed build still has them.</summary>
public static class AotTypes
{
    public static IReadOnlyList<TypeConverter> Converters { get; } =
    [
        new Int64Converter(), new DecimalConverter(), new ByteConverter(), new CollectionConverter(), new CharConverter(),
        new SByteConverter(), new Int16Converter(), new UInt16Converter(), new Int32Converter(), new UInt32Converter(),
        new UInt64Converter(), new DoubleConverter(), new SingleConverter(), new BooleanConverter(), new StringConverter(),
        new DateTimeConverter(), new TimeSpanConverter(),
    ];
}
