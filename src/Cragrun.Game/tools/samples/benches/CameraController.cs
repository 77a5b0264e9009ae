/*
 * Moves its owner by the input axes in each frame and draws a text field and a button, through
 * which a typed number replaces the background below the owner.
 */
using System.Globalization;

namespace Cragrun.Game;

/// <summary>A free camera for looking at each location's background.</summary>
public sealed class CameraController : Component
{
    private const float ClimbShare = 1f / 3;

    private string locnums = "1";

    public int locnum { get; private set; }

    protected override void OnFrame()
    {
        Owner.Position += new Vector2(Input.Horizontal, Input.Vertical * ClimbShare);
        locnums = Overlay.Current.TextField(10, 10, 140, 40, locnums);
        // Text that is no whole number leaves the present location as it is.
        if (Overlay.Current.Button(10, 56, 140, 44, "SetLocation") && int.TryParse(locnums, CultureInfo.InvariantCulture, out var typed))
            SetLocation(typed);
    }

    private void SetLocation(int location)
    {
        locnum = location;
        // Before the first choice there may be no background to remove.
        Owner.FindBelow<ParallaxSystem>()?.Owner.Destroy();
        ParallaxSystem.Create(Owner, locnum);
    }
}
