using Corvex;

namespace CTR;

/// <summary>The phone's feature switches. All are off until its scene, or the command line, sets them.</summary>
public sealed class OptionManager_M : ComponentSingletonWithoutDestroy<OptionManager_M>
{
    public bool EnableTestMode;

    /// <summary>The first page in test mode.</summary>
    public string PagePath = UISplash_M.UIName;

    public bool EnableSelectPlaylist;
    public bool EnableGetCategories;
    public bool EnableBluetooth;
    public bool IsBluetoothAdvertisingManual;
    public bool EnbleExternalSongLink;
    public bool EnableMobileBGMControl;
    public bool EnableUIMainP1Control;
}
