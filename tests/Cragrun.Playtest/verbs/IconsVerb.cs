namespace Cragrun.Playtest;

/// <summary>Writes the program's icon files from the icon sprite, and PNG pictures of it at the sizes a desktop shows most.</summary>
internal sealed class IconsVerb : IVerb
{
    public string Usage => "icons REPOSITORY [--pictures DIR]";

    public Verdict Run(Arguments arguments)
    {
        var repository = arguments.Text("REPOSITORY");
        var sprite = new ContentFiles(ContentFiles.ShippedFolder).Art.Get(AppIcons.Sprite);
        File.WriteAllBytes(Path.Combine(repository, AppIcons.WindowsFile), AppIcons.Windows(sprite));
        File.WriteAllBytes(Path.Combine(repository, AppIcons.MacFile), AppIcons.Mac(sprite));
        if (arguments.Find("--pictures") is { } pictures)
        {
            Directory.CreateDirectory(pictures);
            foreach (var size in (int[])[256, 48, 16])
                File.WriteAllBytes(Path.Combine(pictures, $"icon_{size}.png"), AppIcons.Png(sprite, size));
        }

        return new Verdict(Passed: true, $"Wrote {AppIcons.WindowsFile} and {AppIcons.MacFile}.");
    }
}
