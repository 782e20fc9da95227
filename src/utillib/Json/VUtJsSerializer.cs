using System.Text.Json.Nodes;

namespace VLib;

/// <summary>
/// A visitor over a JSON object. One routine that lists an object's fields as <c>Serialize(name, ref field)</c> calls
/// writes them when it is given a writer, and reads them back when it is given a reader.
/// </summary>
public abstract class VUtJsSerializer
{
    protected JsonNode m_jsObj = new JsonObject();

    public JsonNode JasonData { get => m_jsObj; set => m_jsObj = value; }

    public abstract bool WriteMode { get; }

    public static VUtJsSerializer Make(JsonNode jso, bool bWrite) =>
        bWrite ? new VUtJsSerializeWrite(jso) : new VUtJsSerializeRead(jso);

    public abstract bool Serialize(string name, ref bool value);
    public abstract bool Serialize(string name, ref string value);
    public abstract bool Serialize(string name, ref float value);
    public abstract bool Serialize(string name, ref int value);
    public abstract bool Serialize(string name, ref long value);
    public abstract bool Serialize(string name, ref JsonNode value);
}
