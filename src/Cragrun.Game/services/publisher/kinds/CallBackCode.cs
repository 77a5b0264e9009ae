namespace Cragrun.Game.Pellora;

/// <summary>What a channel can report about an interstitial.</summary>
public enum CallBackCode { IntersOnClose }
