namespace Cragrun.Game;

/// <summary>Starts a race from the map: in the tournament for a video, anywhere else for fuel.</summary>
public static class RaceStart
{
    public static bool CostsVideo => Save.levels.active_pack == Locations.Nemesis;

    private static ProgressManager Save => ProgressManager.instance;

    /// <summary>Takes the price and loads a level of the active location. From then on the map takes no more input.</summary>
    /// <param name="hub">The map's hub.</param>
    /// <param name="level">The level to race.</param>
    /// <param name="delay">Seconds in which the player sees the fuel go before the load.</param>
    /// <returns>False when there is no level or too little fuel, or a race is starting already.</returns>
    public static bool Begin(MapUIView hub, SerializableClasses.LevelData? level, float delay = 0)
    {
        Save.game.activeLevelSelected = true;
        if (level is null || hub.IsLeaving) return false;

        Save.settings.chalengesStart = false;
        var scene = $"{Save.levels.active_pack}_{level.baseLevel}";
        if (CostsVideo) Log.Info("SDKVideo：start_nemesis");
        return Pay(CostsVideo ? () => Leave(hub, scene, delay: 0) : ShowFuelGoAndLeave, () => hub.PremiumShow(isFuel: true));

        void ShowFuelGoAndLeave()
        {
            if (!Save.game.isInfinite) hub._animMinusFuel.SetTrigger(MapUIView.is_SHOW);
            hub.RefreshFuel();
            Leave(hub, scene, delay);
        }
    }

    /// <summary>Takes the price of a race in the active location. A video counts once it has been watched.</summary>
    /// <returns>False when the fuel does not reach.</returns>
    public static bool Pay(Action paid, Action offerFuel)
    {
        if (CostsVideo)
        {
            RewardedVideo.Watch("Start_Nemesis", () =>
            {
                AnalyticsManager.LogEvent("video", "ads_watched", "start_nemesis", -1);
                paid();
            });
            return true;
        }

        if (!GameEnergyLogic.instance.GetFuelForRace())
        {
            offerFuel();
            Audio.PlayAsync("no_oil_to_start");
            return false;
        }

        paid();
        return true;
    }

    private static void Leave(MapUIView hub, string scene, float delay)
    {
        if (!hub.Exists() || hub.IsLeaving) return;

        hub.IsLeaving = true;
        Save.settings.FixMoreScene = false;
        Audio.Play("car_gas");
        if (delay > 0) Utilities.instance.RunAfterTime(delay, Load);
        else Load();

        void Load()
        {
            if (delay > 0) Log.Info($"lev ==> {scene}");
            MapPane.OpenWindow = false;
            GameManager.instance.LoadLevel(scene, showPreloader: true, isLevel: true);
        }
    }
}
