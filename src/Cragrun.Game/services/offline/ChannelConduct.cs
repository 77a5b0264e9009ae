namespace Cragrun.Game;

/// <summary>How the offline channel answers. A player only ever meets the first.</summary>
public enum ChannelConduct { Obliging, Failing, Silent, AnsweringTwice }
