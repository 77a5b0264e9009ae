/*
 * Splits one line of a folder listing into its columns. The regex runs once, at construction, and
 * the properties read its named groups on demand. On a line that does not match, the text
 * properties are empty and Size is 0, but Date throws because there is no month to parse, and so
 * does ToString, which prints Date.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cragrun.Game;

public sealed partial class ConfigSettings
{
    /// <summary>One line of a remote folder's listing, in the Unix style.</summary>
    public sealed partial class FTPListDetail(string details)
    {
        private readonly GroupCollection parts = Line().Match(details).Groups;

        public string Dir => parts["dir"].Value;
        public string Permission => parts["permission"].Value;
        public string Filecode => parts["filecode"].Value;
        public string Owner => parts["owner"].Value;
        public string Group => parts["group"].Value;
        public int Size => Number(parts["size"].Value);
        public string Month => parts["month"].Value;
        public string Day => parts["day"].Value;
        public string YearTime => parts["yeartime"].Value;
        public string Name => parts["name"].Value;
        /// <summary>
        /// Not part of the listing, so it stays null until the caller sets it.
        /// </summary>
        public string? FullPath { get; set; }

        public bool IsDirectory => Dir is "d" or "D";

        /// <summary>A listing gives either the year or, for this year's entries, the time of day.</summary>
        public DateTime Date
        {
            get
            {
                // Servers name months in English, whatever the player's culture.
                var month = DateTime.ParseExact(Month, "MMM", CultureInfo.InvariantCulture).Month;
                // "2021" splits into one part and gives midnight on that day; "09:45" splits into
                // two and gives 9:45 in the current year.
                return YearTime.Split(':') switch
                {
                    [var year] => new DateTime(Number(year), month, Number(Day)),
                    [var hour, var minute] => new DateTime(Clock.Now.Year, month, Number(Day), Number(hour), Number(minute), 0),
                    _ => new DateTime(Clock.Now.Year, month, Number(Day)),
                };
            }
        }

        public override string ToString() => $"{Dir} {Permission} {Filecode} {Owner} {Group} {Size} {Date:d} {Name}";

        /// <summary>
        /// Gives 0 for empty text and for values beyond the int range, such as 3000000000.
        /// </summary>
        private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

        /// <summary>
        /// The name comes last and takes the rest of the line, so it may contain spaces.
        /// </summary>
        [GeneratedRegex(@"^(?<dir>[-ld])(?<permission>[-rwx]{9})\s+(?<filecode>\d+)\s+(?<owner>\w+)\s+(?<group>\w+)\s+(?<size>\d+)\s+"
            + @"(?<month>\w{3})\s+(?<day>\d{1,2})\s+(?<yeartime>[\d:]{4,5})\s+(?<name>.+)$")]
        private static partial Regex Line();
    }
}
