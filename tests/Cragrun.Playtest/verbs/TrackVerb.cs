/*
 * Builds a track in an empty game and pictures it by moving the camera one strip at a time,
 * copying each captured frame into one tall bitmap that is saved as a PNG. The level is made
 * active before the track is built. Game time stops before the first strip, so that they all show
 * one moment.
 */
using SkiaSharp;

namespace Cragrun.Playtest;

/// <summary>Pictures a track from end to end, in strips one below another, with everything that the hardest level has on it.</summary>
internal sealed class TrackVerb : IVerb
{
    private const int StripWidth = 1920;
    private const int StripHeight = 360;
    private const float FirstX = -20;
    private const float PastFinish = 30;

    public string Usage => "track SCENE OUT.png [--from X] [--to X] [--zoom HALF_HEIGHT] [--level N]";

    public Verdict Run(Arguments arguments)
    {
        var (scene, path) = (arguments.Text("SCENE"), arguments.Text("OUT.png"));
        using var game = Play.Empty(new PlayOptions { Window = (StripWidth, StripHeight) });
        var (location, track) = (TrackFiles.LocationOf(scene), TrackFiles.Load(scene));
        ProgressManager.instance.levels.SetActive(location, arguments.Number("--level", 1));
        using (Stage.Wiring())
            TrackScene.Build(track);

        var camera = Camera.Main!;
        camera.HalfHeight = arguments.Number("--zoom", 17f);
        ParallaxSystem.Create(camera.Owner, location);
        game.Frame();
        Clock.Scale = 0;

        var (from, width) = (arguments.Number("--from", FirstX), 2 * camera.HalfWidth);
        // Rounding up keeps the far end in the picture: a stretch of 250 in strips 100 wide takes
        // three.
        var strips = (int)MathF.Ceiling((arguments.Number("--to", track.FinishX + PastFinish) - from) / width);
        using var sheet = new SKBitmap(StripWidth, StripHeight * strips);
        using var canvas = new SKCanvas(sheet);
        for (var i = 0; i < strips; i++)
        {
            camera.Owner.Position = Viewpoint(track, from + i * width, camera);
            using var strip = game.Frame().Capture();
            canvas.DrawBitmap(strip, 0, i * StripHeight, SKSamplingOptions.Default);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return new Verdict(Passed: true, $"\"{scene}\" is {track.FinishX:0} long; saved as {path}, {width:0} to a strip from {from:0}.");
    }

    /// <summary>
    /// Centres the camera on the strip that starts at left. The ground is sampled once per unit of
    /// length, and the view sits midway between the lowest and highest sample, raised by a third of
    /// the half height: samples from 2 to 8 and a half height of 18 give 5 + 6 = 11.
    /// </summary>
    private static Vector2 Viewpoint(Track track, float left, Camera camera)
    {
        var heights = Enumerable.Range(0, (int)(2 * camera.HalfWidth)).Select(x => track.Ground.HeightAt(left + x)).ToList();
        return new Vector2(left + camera.HalfWidth, (heights.Min() + heights.Max()) / 2 + camera.HalfHeight / 3);
    }
}
