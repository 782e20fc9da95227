using System.Diagnostics.CodeAnalysis;
using Block = System.Collections.Generic.SortedDictionary<string, System.Collections.Generic.List<string>>;

namespace VLib;

/// <summary>Named blocks that map labels to lists of values. Lookups and edits act on the current block.</summary>
public sealed class VUtConfiguration
{
    const string UnnamedBlock = "";

    readonly SortedDictionary<string, Block> m_SubConfig = new(StringComparer.CurrentCulture);
    Block m_pstrstrQmap;
    string m_sBlockName = UnnamedBlock;

    public VUtConfiguration() => Empty();

    // Carried for the configuration's owner: this class opens no file.
    public int m_iFileMode { get; set; }
    public string m_sTextExtName { get; set; } = "";
    public string m_sBinaryExtName { get; set; } = "";
    public string m_sFile { get; set; } = "";

    /// <summary>Whether lookups and edits upper-case their label. Labels read from text always are.</summary>
    public bool m_bUpperLabel { get; set; } = true;

    /// <summary>Adds the text's values, beginning in the current block, and ends with the unnamed block current.</summary>
    public void AppendString(string? str)
    {
        if (string.IsNullOrEmpty(str)) return;
        new ConfigurationReader(str, SelectBlock, AddValue).Read();
        SelectBlock(UnnamedBlock);
    }

    /// <summary>Makes a block current, creating it if need be.</summary>
    public void SelectBlock(string sBlockName)
    {
        m_sBlockName = sBlockName.ToUpperInvariant();
        m_pstrstrQmap = BlockNamed(m_sBlockName);
    }

    public string GetBlockName() => m_sBlockName;

    public void GetAllBlockName(ref string[] sBlocks)
    {
        Array.Resize(ref sBlocks, m_SubConfig.Count);
        m_SubConfig.Keys.CopyTo(sBlocks, 0);
    }

    public int GetLabelSize() => m_pstrstrQmap.Count;

    /// <summary>The label's first value, or false and the empty text.</summary>
    public bool Get(string sLabel, out string sParam)
    {
        var values = GetParams(sLabel);
        sParam = values.FirstOrDefault("");
        return values.Count > 0;
    }

    public bool GetExt(string sLabel, bool def) => FirstValue(sLabel, def);
    public string GetExt(string sLabel, string def) => FirstValue(sLabel, def);
    public int GetExt(string sLabel, int def) => FirstValue(sLabel, def);
    public float GetExt(string sLabel, float def) => FirstValue(sLabel, def);

    public bool GetExt2(string sBlockname, string sLabel, bool def) => FirstValueIn(sBlockname, sLabel, def);
    public string GetExt2(string sBlockname, string sLabel, string def) => FirstValueIn(sBlockname, sLabel, def);
    public int GetExt2(string sBlockname, string sLabel, int def) => FirstValueIn(sBlockname, sLabel, def);
    public float GetExt2(string sBlockname, string sLabel, float def) => FirstValueIn(sBlockname, sLabel, def);

    /// <summary>The label's own list, so changing it changes the configuration; for an absent label a new, loose one.</summary>
    public List<string> GetParams(string sLabel) => m_pstrstrQmap.GetValueOrDefault(Key(sLabel)) ?? [];

    /// <summary>Replaces the label's first value, or adds the label. One whose list has been emptied stays empty.</summary>
    public void Set(string sLabel, string sParam)
    {
        if (!m_pstrstrQmap.TryGetValue(Key(sLabel), out var values)) m_pstrstrQmap.Add(Key(sLabel), [sParam]);
        else if (values.Count > 0) values[0] = sParam;
    }

    /// <summary>Drops every block. A new unnamed one becomes current, but the block name stays as it was.</summary>
    [MemberNotNull(nameof(m_pstrstrQmap))]
    public void Empty()
    {
        m_SubConfig.Clear();
        m_pstrstrQmap = BlockNamed(UnnamedBlock);
    }

    /// <summary>Takes in another configuration's labels, but only for the blocks that this one has.</summary>
    /// <exception cref="ArgumentException">Both have a label, and <paramref name="bReplaceOld"/> is off.</exception>
    public bool AppendConfig(VUtConfiguration config, bool bFileInfoToo, bool bReplaceOld)
    {
        if (bFileInfoToo) CopyFileInfo(config);

        var theirBlockName = config.m_sBlockName;
        foreach (var (name, block) in m_SubConfig)
        {
            foreach (var (label, values) in config.BlockNamed(name).ToArray())
            {
                if (bReplaceOld) block.Remove(label);
                block.Add(label, [.. values]);
            }
        }
        config.SelectBlock(theirBlockName);
        SelectBlock(UnnamedBlock);
        return true;
    }

    public string DumpCurrentBlock() => Statements(m_pstrstrQmap);

    /// <summary>Every block as text. Values are not quoted, so one with blanks or commas does not read back the same.</summary>
    public string Dump() => string.Concat(m_SubConfig.Select(block => $"[{block.Key}]\n{Statements(block.Value)}"));

    static string Statements(Block block) =>
        string.Concat(block.Select(label => $"{label.Key} = {string.Join(", ", label.Value)};\n"));

    string Key(string label) => m_bUpperLabel ? label.ToUpperInvariant() : label;

    Block BlockNamed(string name) =>
        m_SubConfig.TryGetValue(name, out var block) ? block : m_SubConfig[name] = new(StringComparer.CurrentCulture);

    void AddValue(string label, string value)
    {
        var key = label.ToUpperInvariant();
        if (m_pstrstrQmap.TryGetValue(key, out var values)) values.Add(value);
        else m_pstrstrQmap.Add(key, [value]);
    }

    T FirstValue<T>(string label, T fallback) => Get(label, out var value) ? Conversion.To<T>(value) : fallback;

    T FirstValueIn<T>(string blockName, string label, T fallback)
    {
        var current = m_sBlockName;
        SelectBlock(blockName);
        try
        {
            return FirstValue(label, fallback);
        }
        finally
        {
            SelectBlock(current);
        }
    }

    void CopyFileInfo(VUtConfiguration other)
    {
        m_sFile = other.m_sFile;
        m_sTextExtName = other.m_sTextExtName;
        m_sBinaryExtName = other.m_sBinaryExtName;
        m_iFileMode = other.m_iFileMode;
    }
}
