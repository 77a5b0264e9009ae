namespace Cragrun.Scenes;

/// <summary>The samples of the audio service, the pools and the downloader.</summary>
public static class ShellSamples
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene("AudioManagerExample", () => SampleStage.Workshop("AudioManagerExample").Add<AudioManagerExample>());
        catalog.Scene("AudioTest", () => SampleStage.Workshop("AudioTest").Add<AudioTest>());
        catalog.Scene("DownloadManagerExample", BuildDownload);
        catalog.Scene("test_pool", BuildPoolBench);
        catalog.Scene("ParticlePoolExample", BuildSmallPool);
        catalog.Template(ParticlePoolExample.Particle, root =>
            root.With(new ParticleEmitter(new("sparkle") { Burst = 18, Life = (0.5f, 0.9f), Speed = (2, 6), Direction = (0, 360), Size = 1 }))
                .Add<DeactivateParticle>());
    }

    // The download answers in the log, so the log hangs in a panel from the top, beside its button.
    private static void BuildDownload()
    {
        var room = SampleStage.Workshop("DownloadManagerExample").AsCanvas(CanvasOrder.Screen);
        var log = room.LogPanel(720, lines: 6);
        log.Anchored(Anchor.Top, 60, -SampleStage.Margin - log.Box!.Size.Y / 2);
        room.Add<DownloadManagerExample>();
    }

    // Wide enough buttons that the longest kind of debris keeps the size of the other names.
    private static void BuildPoolBench()
    {
        Templates.Spawn(PoolTemplates.RacePool);
        var point = new SceneObject("DynamicPoint").At(2, 0).Swaying(new Vector2(5, 0), period: 4);
        SampleStage.Workshop("test_pool").Add(new test_pool { dynamicPoint = point, buttonWidth = 210, buttonHeigh = 52 });
    }

    private static void BuildSmallPool()
    {
        var row = SampleStage.Workshop("ParticlePoolExample").AsCanvas(CanvasOrder.Screen).Row().Anchored(Anchor.Top, 0, -60);
        row.Button("Animate", () => ParticlePoolExample.Animate(ParticlePoolExample.Explosion.exp1, Vector2.Zero), Tone.Blue);
        row.Button("Scrup", () => ParticlePoolExample.Scrup(ParticlePoolExample.Scrups.scrup1, default, 0, 3, 1, true, 0.1f), Tone.Blue);
        ParticlePoolExample.instance.After(0, ParticlePoolExample.Init);
    }
}
