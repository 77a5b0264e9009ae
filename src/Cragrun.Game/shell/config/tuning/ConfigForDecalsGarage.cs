namespace Cragrun.Game;

/// <summary>The garage's decal and tuning icons, one row for each car number.</summary>
public sealed class ConfigForDecalsGarage
{
    public const string ISNSettingsAssetName = "ConfigForDecalsGarage";
    public const string ISNSettingsPath = "Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    public List<Items> Decals = [];
    public List<Items> Tuning = [];

    public static ConfigForDecalsGarage instance => TuningAsset.Load<ConfigForDecalsGarage>(ISNSettingsAssetName);

    /// <summary>Four icons by sprite name, and whether each is locked. A missing icon means that the car has no such item.</summary>
    public sealed class Items
    {
        public string? Ico1;
        public string? Ico2;
        public string? Ico3;
        public string? Ico4;
        public bool Ico1Zabloc;
        public bool Ico2Zabloc;
        public bool Ico3Zabloc;
        public bool Ico4Zabloc;

        public IReadOnlyList<string?> Icons() => [Ico1, Ico2, Ico3, Ico4];
    }
}
