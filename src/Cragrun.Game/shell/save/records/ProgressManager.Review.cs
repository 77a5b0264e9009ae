/*
 * Groups plain stored flags with no logic of their own; each starts false, so a new player has
 * none set.
 */
namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>Social and purchase flags.</summary>
    public sealed class Review
    {
        public bool isWatchingFacebook;
        public bool isWatchingTwitter;
        public bool isShareReplay;
        public bool atLeastOnePurchase;
        public bool isTutorialAllreadyShowed;
        public bool purchasedUnlockAllLevels;
    }
}
