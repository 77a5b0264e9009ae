/*
 * Reads an SVG file and yields a sprite for each variant of each symbol id. A sprite keeps its
 * symbol and variant and passes them back to Compose when it is recorded. Compose fills in the
 * variant's values and gathers the layers that the markup refers to, directly or through other
 * layers. A layer that this sheet lacks is sought along the chain of lenders, so the nearest
 * definition wins.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Cragrun.Engine;

/// <summary>An SVG file whose top-level symbols are sprites and whose defs are the layers they share.</summary>
internal sealed partial class ArtSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;
    private readonly ArtSheet? lender;
    private readonly Dictionary<string, XElement> definitions = [];

    /// <param name="path">The file to read.</param>
    /// <param name="lender">The sheet that is asked for the layers this one does not define.</param>
    public ArtSheet(string path, ArtSheet? lender)
    {
        Path = path;
        this.lender = lender;
        try
        {
            root = XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new ContentException($"{path}: {error.Message}", error);
        }

        foreach (var element in root.Elements(Svg + "defs").Descendants())
        {
            // Elements at any depth below defs are listed, and the first of a repeated id is kept.
            if ((string?)element.Attribute("id") is { } id)
                definitions.TryAdd(id, element);
        }
    }

    public string Path { get; }

    public IEnumerable<Sprite> ReadSprites() =>
        from symbol in root.Elements(Svg + "symbol")
        let id = (string?)symbol.Attribute("id") ?? throw new ContentException($"{Path}: a symbol has no id.")
        from variant in SpriteVariant.Expand(id)
        select new Sprite(this, symbol, variant);

    /// <summary>Writes one sprite as a document of its own. It holds only the layers in use, which keeps it quick to parse.</summary>
    public string Compose(XElement symbol, SpriteVariant variant, Vector2 size)
    {
        // Other attributes, such as a fill, move to the group so that the shapes still inherit
        // them.
        var look = symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox"));
        var body = variant.Fill(Markup(new XElement(Svg + "g", look, symbol.Elements())));
        var layers = new StringBuilder();
        // Ids already in the output. A reference is followed only if its id is new here, so a
        // layer is written once and layers that refer to each other in a circle do not recurse
        // without end.
        var known = IdsIn(body).ToHashSet();
        AddLayersOf(body);

        var box = (string?)symbol.Attribute("viewBox");
        return FormattableString.Invariant(
            $"""<svg xmlns="{Svg}" width="{size.X}" height="{size.Y}" viewBox="{box}"><defs>{layers}</defs>{body}</svg>""");

        void AddLayersOf(string markup)
        {
            foreach (var id in Reference().Matches(markup).Select(match => match.Groups["id"].Value).Where(known.Add))
            {
                var layer = Find(id) ?? throw new ContentException($"{Path}: \"{variant.Name}\" uses the missing layer \"{id}\".");
                // Filled before it is searched, since a reference may contain a placeholder:
                // "#helm{armour}" becomes "#helm3" when armour is 3.
                var text = variant.Fill(Markup(layer));
                known.UnionWith(IdsIn(text));
                AddLayersOf(text);
                layers.Append(text);
            }
        }
    }

    private XElement? Find(string id) => definitions.GetValueOrDefault(id) ?? lender?.Find(id);

    private static string Markup(XElement element) => element.ToString(SaveOptions.DisableFormatting);

    private static IEnumerable<string> IdsIn(string markup) => Id().Matches(markup).Select(match => match.Groups["id"].Value);

    [GeneratedRegex("""(?:href="#|url\(#)(?<id>[^")]+)""")]
    private static partial Regex Reference();

    /// <summary>
    /// The leading space keeps attributes such as "data-id" from matching.
    /// </summary>
    [GeneratedRegex("""\sid="(?<id>[^"]+)""")]
    private static partial Regex Id();
}
