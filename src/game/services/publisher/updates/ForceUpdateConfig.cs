namespace SixthSlice.Game.Services.Publisher.Updates;

/// <summary>The gateway's demands on the installed version. The fields bear the names of its values.</summary>
public sealed class ForceUpdateConfig : QuillConfig
{
    /// <summary>Where the update is.</summary>
    public string q_core_popupUpdate_url_store_android = "", q_core_popupUpdate_url_store_ios = "";

    /// <summary>Below this version the player must update.</summary>
    public string q_core_popupUpdate_minVersion_android = "", q_core_popupUpdate_minVersion_ios = "";

    /// <summary>Below this version the player is asked to update.</summary>
    public string q_core_popupUpdate_targetVersion_android = "", q_core_popupUpdate_targetVersion_ios = "";
}
