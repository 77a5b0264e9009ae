namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>The social login. Its properties take over the plain keys of older saves.</summary>
    public sealed class Facebook
    {
        public string? p_fb_id;
        public int p_fb_freeSpin;
        public int p_fb_newWindow;

        public string? fb_id => p_fb_id = OldKeys.TakeText("fb_id") ?? p_fb_id;

        public int fb_freeSpin => p_fb_freeSpin = OldKeys.TakeInt("fb_freeSpin") ?? p_fb_freeSpin;

        public int fb_newWindow => p_fb_newWindow = OldKeys.TakeInt("fb_newWindow") ?? p_fb_newWindow;
    }
}
