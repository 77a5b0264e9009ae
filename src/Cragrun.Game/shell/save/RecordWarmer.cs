using System.Reflection;

namespace Cragrun.Game;

/// <summary>
/// Makes, on a spare core as the game starts, the code that reads and writes the save's records and the configuration tables.
/// Made on first use instead, it holds up the frame that first saves or first opens a table by a tenth of a second or more.
/// </summary>
public static class RecordWarmer
{
    /// <summary>The tables that are read afresh from content/config whenever they are wanted, and the settings read once.</summary>
    private static readonly Type[] Tables =
    [
        typeof(SerializableClasses.GameData), typeof(SerializableClasses.ShopData), typeof(SerializableClasses.CarData),
        typeof(SerializableClasses.CarsValues.StartData), typeof(PriceConfig), typeof(ConfigFormap), typeof(ConfigSettings),
        typeof(ConfigForDecalsGarage), typeof(NewMissionsConfigs), typeof(PremiumShopConfig), typeof(InAppSettings),
        typeof(RateUsSettings), typeof(Links), typeof(QORA.AudioSerialization),
    ];

    public static void WarmInBackground() =>
        new Thread(Warm) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Record warm-up" }.Start();

    /// <summary>The type of each record that the save keeps, and of each table. The save is written soon after the start, the tables as the map opens.</summary>
    public static IEnumerable<Type> Records =>
        typeof(ProgressManager).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(saved => saved.IsDefined(typeof(SavedAttribute))).Select(saved => saved.FieldType).Concat(Tables).Distinct();

    private static void Warm()
    {
        foreach (var type in Records)
        {
            try
            {
                XML.Prepare(type);
            }
            catch (Exception)
            {
                // Whatever cannot be made here is made, or fails as it would have, on first use.
            }
        }
    }
}
