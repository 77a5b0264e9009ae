namespace Cragrun.Game;

/// <summary>
/// The advert networks' ids of the older advert layer. Nothing reads them, and none ships: a build that has them puts them in the
/// data folder's settings/AdsSettings.xml, as the signatures are secrets.
/// </summary>
public sealed class AdsSettings
{
    public string ChartboostAndroidAppID = "";
    public string ChartboostIOSAppID = "";
    public string ChartboostAndroidAppSignature = "";
    public string ChartboostIOSAppSignature = "";
    public string AdMob_BANNERS_AD_ID_ANDROID = "";
    public string AdMob_INTERSTISIALS_AD_ID_ANDROID = "";
    public string AdMob_BANNERS_AD_ID_IOS = "";
    public string AdMob_INTERSTISIALS_AD_ID_IOS = "";
    public string AdMob_PUBLISHER_ID_IOS = "";
    public List<string> AdMobTestDevicesIDs = [];
    public string VungleIdAndroid = "";
    public string VungleIdIOS = "";

    public static AdsSettings Instance => TuningAsset.LoadUserSetting<AdsSettings>("AdsSettings");
}
