using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cragrun.Engine;

/// <summary>The read-only files shipped with the game. Paths are relative to the content folder, with forward slashes.</summary>
public sealed class ContentFiles(string folder)
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The content folder beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public ArtLibrary Art => field ??= ArtLibrary.Load(FullPath("art"));

    public AudioLibrary Sounds => field ??= AudioLibrary.Load(folder);

    public Typesetter Typesetter => field ??= Typesetter.Load(FullPath("fonts"));

    /// <summary>The fonts as a language shows them, with its own forms of the ideographs.</summary>
    public Typesetter TypesetterFor(Language language) =>
        language.Ideographs == Language.DefaultIdeographs ? Typesetter : Typesetter.Load(FullPath("fonts"), language.Ideographs);

    public string FullPath(string path) => Path.Combine(folder, path);

    public bool Has(string path) => File.Exists(FullPath(path));

    public string ReadText(string path) =>
        Has(path) ? File.ReadAllText(FullPath(path)) : throw new ContentException($"The content file {path} is missing.");

    /// <summary>Reads a record from JSON, which may hold comments. A member that the record lacks is an error.</summary>
    public T ReadJson<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), JsonOptions) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException failure)
        {
            throw new ContentException($"The content file {path} is malformed: {failure.Message}", failure);
        }
    }
}
