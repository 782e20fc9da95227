using System.Text.Json.Nodes;

namespace VLib;

/// <summary>Adds each visited field to a JSON object.</summary>
public sealed class VUtJsSerializeWrite : VUtJsSerializer
{
    public VUtJsSerializeWrite() { }

    public VUtJsSerializeWrite(JsonNode jso) => m_jsObj = jso;

    public override bool WriteMode => true;

    public override bool Serialize(string name, ref bool value) => Add(name, value);
    public override bool Serialize(string name, ref string value) => Add(name, value);
    public override bool Serialize(string name, ref float value) => Add(name, value);
    public override bool Serialize(string name, ref int value) => Add(name, value);
    public override bool Serialize(string name, ref long value) => Add(name, value);

    // A node can have only one parent, so one that was read from another object is written as a copy.
    public override bool Serialize(string name, ref JsonNode value) =>
        Add(name, value is { Parent: not null } ? value.DeepClone() : value);

    bool Add(string name, JsonNode? field)
    {
        m_jsObj[name] = field;
        return true;
    }
}
