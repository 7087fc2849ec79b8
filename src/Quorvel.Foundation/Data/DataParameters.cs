namespace Quorvel.Foundation.Data;

/// <summary>
/// The player's saved data, a member a key. A key whose value is of a higher layer's type is declared there, in an
/// <c>extension(DataParameters)</c> block. Keys are in players' files: rename the member, never the key.
/// </summary>
public static class DataParameters
{
    public static readonly DataInt LevelNumber = new("LevelNumber");
    public static readonly DataInt CoinsEarnedFromLevel = new("CoinsEarnedFromLevel");
    public static readonly DataInt LevelTryNumber = new("LevelTryNumber");
    public static readonly DataInt EpisodeNumber = new("EpisodeNumber");
    public static readonly DataInt GlobalPowerupsUnlockedAmount = new("NumOfGlobalPowerupsUnlocked");

    public static readonly DataBool MusicOn = new("MusicOn", true);
    public static readonly DataBool SoundOn = new("SoundOn", true);
    public static readonly DataBool HapticsOn = new("HapticsOn", true);
    public static readonly DataBool HintOn = new("HintOn", true);

    public static readonly DataBool AreBoostersUnlocked = new("AreBoostersUnlocked");
    public static readonly DataBool UnlimitedLivesPrize = new("UnlimitedLivesPrize");
    public static readonly DataBool IsQuitBeforeWin = new("IsQuitBeforeWin");
    public static readonly DataBool IsApprovedTerms = new("IsApprovedTerms");
    public static readonly DataBool IsRateUsShown = new("IsRateUsShown");
    public static readonly DataBool IsSwitch = new("IsSwitch");
    public static readonly DataBool HasPaid = new("HasPaid");

    public static readonly DataDateTime VersionUpdatePopupShownDate = new("VersionUpdatePopupShownDate");
    public static readonly DataDateTime HeartsTimerStartedTime = new("HeartsTimerStarted");

    public static readonly DataDictionary<string, int> ShopProductPurchases = new("ShopProductPurchases");
    public static readonly DataObject<GridObjectType> CookbookTreasuresObjective = new("CookbookTreasuresObjective");

    /// <summary>Boosters taken out of the inventory for a level that has not placed them yet.</summary>
    public static readonly DataObject<List<InventoryItemType>> UnplacedBoosters = new("UnplacedBoosters");

    /// <summary>Whether <see cref="Init"/> found saved data. False all through the first run.</summary>
    public static bool IsExists => DataParameter.Store.Exists;

    public static void Init() => DataParameter.Store.Open();

    public static void Save(bool flushToDisk = true) => DataParameter.Store.Save(flushToDisk);

    public static DataInt GetInventoryItemAmountKey(InventoryItemType inventoryItemType, int defaultAmount = 0) =>
        new(InventoryKey(inventoryItemType, "AMOUNT"), defaultAmount);

    public static DataDateTime GetInventoryItemUnlimitedTimeKey(
        InventoryItemType inventoryItemType,
        DateTime defaultDate = default
    ) => new(InventoryKey(inventoryItemType, "UNLIMITED"), defaultDate);

    private static string InventoryKey(InventoryItemType type, string ending) =>
        $"INVENTORY_{type.ToString().ToUpperInvariant()}_{ending}";
}
