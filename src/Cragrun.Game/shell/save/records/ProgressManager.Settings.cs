#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>Options, window flags, advert counters and the state of the challenges.</summary>
    public sealed class Settings
    {
        public bool showAge;
        public int yourAge;

        /// <summary>A modal pane of the map is open. Panes hide themselves once it is cleared.</summary>
        public bool OpenWindow;

        public bool OpenGarageWhithBriefing;
        public bool OpenShopWhithGarage;
        public bool OpenShopPremium;
        public bool SubsYouTube;
        public bool SubsInstagram;
        public bool SubsFaceBook;

        /// <summary>The consent question has been answered.</summary>
        public bool showGDPRads;

        public bool BuyStartPack;
        public bool BuyMegaPack;

        /// <summary>The consent answer: "1" for yes, "0" for no.</summary>
        public string GDPRads = "1";

        public string Version = "";
        public bool isMusic = true;
        public bool isSound = true;
        public bool isLeftHanded = true;
        public bool isExtraControlls;
        public bool isGhost = true;
        public bool isTilt;

        /// <summary>When the latest coin video was watched.</summary>
        public string? timerForRuby;

        /// <summary>When the latest fuel video was watched.</summary>
        public string? timerForFuel;

        /// <summary>Coin videos watched since the last cool-down.</summary>
        public int CollReclamForRuby;

        /// <summary>Fuel videos watched since the last cool-down.</summary>
        public int CollReclamForFuel;

        public int ShowCoinSpecial = 3;
        public bool BuyedCoinSpecial;

        /// <summary>The one-time check of the decals is still to come.</summary>
        public bool CheakDecalForCar = true;

        /// <summary>The map's gallery scene is loaded.</summary>
        public bool FixMoreScene;

        public bool InterShowAllTime;

        /// <summary>The current race was started from a challenge.</summary>
        public bool chalengesStart;

        public bool StartDailt;
        [Obsolete(ProgressManager.KeptForOlderSaves)] public bool StartWeek;
        [Obsolete(ProgressManager.KeptForOlderSaves)] public bool StartMonth;

        /// <summary>The index of the daily challenge being raced.</summary>
        public int forDailyStart;

        public ForChalenges[] dailyChal = FreshDailyChallenges();
        [Obsolete(ProgressManager.KeptForOlderSaves)] public ForChalenges weekChal = new();
        [Obsolete(ProgressManager.KeptForOlderSaves)] public ForChalenges monthChal = new();
        public string? TimerDaily;
        public string? TimerWeek;
        [Obsolete(ProgressManager.KeptForOlderSaves)] public string? TimerMonth;
        public int CrystalCountHave;
        public bool StartMissionsCoin;
        public bool StartMissionsKils;
        public bool StartMissionsFlips;
        public bool StartMissionsCups;
        public bool resetMissions;

        /// <summary>The challenge that the current race was started for, if any.</summary>
        public ForChalenges? RunningChallenge() =>
            !chalengesStart ? null : StartDailt ? dailyChal[forDailyStart] : StartWeek ? weekChal : StartMonth ? monthChal : null;

        /// <summary>Clears the flags that describe objects of a scene, which do not outlive it.</summary>
        public void ForgetOpenPanes() => FixMoreScene = OpenWindow = OpenShopPremium = OpenShopWhithGarage = false;

        internal void Repair()
        {
            dailyChal = Repairs.Overlay(dailyChal, FreshDailyChallenges());
            forDailyStart = Repairs.WithinOrFirst(forDailyStart, 0, dailyChal.Length - 1);
            CrystalCountHave = Math.Max(CrystalCountHave, 0);
            weekChal ??= new();
            monthChal ??= new();
            Version ??= "";
        }

        private static ForChalenges[] FreshDailyChallenges() => [new(), new(), new()];
    }

    /// <summary>One running challenge: its goal, its progress and its reward.</summary>
    public sealed class ForChalenges
    {
        public ChallengesItem.RewardType RT;
        public ChallengesItem.MissionType MT;
        public int killEnemy;
        public int makeFlip;
        public int collectedCoins;
        public int collectedCup;
        public bool Completed;

        /// <summary>The amount of the reward.</summary>
        public int revard;

        /// <summary>The count to reach.</summary>
        public int kilkist;
    }
}
