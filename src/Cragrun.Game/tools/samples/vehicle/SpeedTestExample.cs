/*
 * Counts time until the first collider enters the trigger, and shows it throughout. The car that
 * enters decides what happens to its ghost module.
 */
using System.Globalization;

namespace Cragrun.Game;

/// <summary>A timing gate. It stops its clock, and saves the run of the car that passes.</summary>
public sealed class SpeedTestExample : Component
{
    public float time { get; private set; }

    public bool isFinished { get; private set; }

    public bool saved { get; private set; }

    protected override void OnFrame()
    {
        if (!isFinished)
            time += Clock.Delta;
        // The invariant culture keeps a point as the decimal mark on any system.
        Overlay.Current.TextField(10, 10, 110, 40, time.ToString("F2", CultureInfo.InvariantCulture));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        isFinished = true;
        // A collider without a body or sample car matches neither case, yet has already stopped
        // the clock.
        switch (other.Body?.Owner.Find<Car2DControllerExample>())
        {
            // The saved flag keeps later passes from saving the record again.
            case { WriteGhost: true } car when !saved:
                car.GhostModule.SaveRecord();
                saved = true;
                break;
            case { WriteGhost: false } ghost:
                ghost.GhostModule.Enabled = false;
                break;
        }
    }
}
