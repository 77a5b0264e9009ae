namespace Cragrun.Desktop;

/// <summary>Where one raster of a picture lies on the GPU, in texture coordinates.</summary>
internal sealed record TextureRegion(TexturePage Page, Vector2 Origin, Vector2 Size, Band[]? Bands);
