namespace Cragrun.Harness;

public sealed partial class Play
{
    public NewBriefingWindow Briefing => Hub._newBriefing;

    public CarSelectNewView CarSelection => Hub._newCarSelect;

    public NewGarageController Garage => Hub._newGarageController;

    /// <summary>Scrolls the map to a level and clicks it, which opens its briefing.</summary>
    public Play Brief(int location, int level)
    {
        var gallery = Run.Stage.Find<GalleryCanvasView>()!;
        gallery.AutoScroll(location, level);
        return Frame().Click(gallery.cells[location, level].Owner.FindBelow<Button>()!).WaitUntil(() => Briefing.IsOpen);
    }
}
