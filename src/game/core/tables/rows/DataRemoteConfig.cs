namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>Says which file, in which version, holds one kind of table.</summary>
public sealed class DataRemoteConfig
{
    /// <summary>The kind of table.</summary>
    public string data_type = "";

    /// <summary>The version; two are only ever compared for equality.</summary>
    public string version = "";

    /// <summary>The file's name, without folder or extension.</summary>
    public string file_name = "";
}
