/*
 * Stores a played day as text; SetToday writes it and getDate parses it back in the same format,
 * so isToday compares dates.
 */
using System.Globalization;

namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>A day on which the game was played.</summary>
    public sealed class Retention
    {
        public const string dateFormat = "yyyy.MM.dd";

        public string day = "";

        /// <summary>
        /// An empty day throws a FormatException.
        /// </summary>
        public DateTime getDate => DateTime.ParseExact(day, dateFormat, CultureInfo.InvariantCulture);

        public bool isToday => getDate == Clock.Now.Date;

        public void SetToday() => day = Clock.Now.ToString(dateFormat, CultureInfo.InvariantCulture);
    }
}
