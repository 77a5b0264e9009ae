namespace Cragrun.Engine;

/// <summary>Which part of a partly filled image shows.</summary>
public enum FillStyle
{
    FromLeft,
    FromBottom,

    /// <summary>A sector, clockwise from the top.</summary>
    Radial,
}
