namespace Cragrun.Desktop;

/// <summary>What a frame did to have its pictures on the GPU: rasters it waited for, rasters it sent, and atlases it had to make.</summary>
public readonly record struct TextureWork(int Rasters, int Uploads, int NewAtlases);
