namespace Cragrun.Game;

/// <summary>Flips the image on its object through a list of sprites. All with the same rate are in step.</summary>
public sealed class ImageSpriteAnimation : Component
{
    public List<Sprite> Sprites = [];
    public int FrameRate;
    public bool loop;
    public bool IgnoreTimeScale;
    public bool play;

    private Image? _img;

    protected override void OnFrame()
    {
        play |= loop;
        if (!play || (Clock.Scale == 0 && !IgnoreTimeScale)) return;

        if (Sprites.Count == 0)
        {
            Log.Error("Sprite list is empty!");
            return;
        }

        var index = (int)(Clock.RealTime * FrameRate % Sprites.Count);
        (_img ??= Owner.Get<Image>()).Sprite = Sprites[index];
        play = loop || index < Sprites.Count - 1;
    }
}
