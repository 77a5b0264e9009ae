namespace Cragrun.Playtest;

/// <summary>The real milliseconds that one frame took to play, and in all up to its last pixel.</summary>
internal readonly record struct ShownFrame(string Place, double Playing, double Total, int DrawCalls)
{
    public string Scene { get; init; } = "";

    /// <summary>What the renderer did for pictures that were new, or new at their size.</summary>
    public TextureWork Textures { get; init; }

    public bool HadFullCollection { get; init; }

    /// <summary>The processor milliseconds that the game's own work took on its thread, which other programs add nothing to.</summary>
    public double Worked { get; init; }

    /// <summary>What took the frame's time besides drawing.</summary>
    public string Doings =>
        $"in {Scene}, game {Playing:0} ms, waited for {Textures.Rasters} rasters, sent {Textures.Uploads}, new atlases {Textures.NewAtlases}"
        + (HadFullCollection ? ", a full collection" : "");
}
