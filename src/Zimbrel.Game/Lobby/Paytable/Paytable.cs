/*
 * Loads the pay table of the game being played and fills a popup with its rows. ShowPaytable
 * derives the type from the state tracker, opens the popup and starts IE_Load, which requests the
 * matching endpoint and hands the response to DrawItems. Each item passes through PaytableRow.From
 * and then rowTemplate, and the resulting objects are kept in itemsPool so that the next load can
 * destroy them. currPaytableType ties the steps together and must be set before any of them runs.
 */
using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>Asks for the current game's pay table and shows it. Scratching is paused while it is open.</summary>
public sealed class Paytable : ServerBase
{
    public required SceneObject paytable, matchHeader, loadingSign, emptyNote;
    public required ScrollView itemsArea;
    public required Func<PaytableRow, SceneObject> rowTemplate;

    private readonly List<SceneObject> itemsPool = [];
    /// <summary>
    /// Set at each opening, and still needed at closing to decide whether scratching has to be
    /// released.
    /// </summary>
    private PaytableType currPaytableType = PaytableType.None;

    public static Paytable? Instance { get; private set; }

    /// <summary>"coins" or "cash".</summary>
    public static string? reelDealCurrencyType { get; set; }

    public static PaytableType GetPaytableTypeBasedOnState(State state) => state switch
    {
        State.Scratch => PaytableType.Scratch,
        State.Spinner => PaytableType.Spinner,
        State.Slots => PaytableType.Slots,
        State.ReelDeal => PaytableType.RealDeal,
        _ => PaytableType.None,
    };

    /// <summary>
    /// A type without a pay table gives an empty path.
    /// </summary>
    public static string GetEndpointBasedOnPaytableType(PaytableType type) => type switch
    {
        PaytableType.Scratch => "/api/scratch/cards/paytable",
        PaytableType.Spinner => "/api/spins/paytable",
        PaytableType.Slots => "/api/slots/paytable",
        PaytableType.RealDeal => "/api/spins/deal/paytable",
        _ => "",
    };

    public void ShowPaytable()
    {
        // Must come before PauseScratching, which does nothing unless the type is Scratch.
        currPaytableType = GetPaytableTypeBasedOnState(StateTracker.CurrentState);
        PauseScratching(true);
        matchHeader.SetActive(PaytableRow.HasItemType(currPaytableType));
        paytable.SetActive(true);
        // Drops a load still running from an earlier opening, so that two loads do not run side by
        // side.
        StopAllRoutines();
        StartRoutine(IE_Load());
    }

    public void OnContinueButtonClicked()
    {
        SoundBase.Instance.PlayClosePopUpSound();
        paytable.SetActive(false);
        PauseScratching(false);
    }

    public void FlushItems() => Extensions.DestroyAndClearListOfGOs(itemsPool);

    protected override void OnCreate() => Instance = this;

    private void PauseScratching(bool paused)
    {
        if (currPaytableType == PaytableType.Scratch)
        {
            ScratchController.isUserCanScratch = !paused;
        }
    }

    private Routine IE_Load()
    {
        emptyNote.SetActive(false);
        // Rows from an earlier opening stay visible while new ones load, so the sign is needed
        // only when there are none.
        loadingSign.SetActive(itemsPool.Count == 0);
        yield return Wait.For(IE_GetRequest(GetEndpointBasedOnPaytableType(currPaytableType), DrawItems));
        // Whether the table is empty is judged only after a session renewal has ended.
        yield return Wait.Until(static () => !LoginVariants.Instance.IsRenewingSession);
        loadingSign.SetActive(false);
        emptyNote.SetActive(itemsPool.Count == 0);
    }

    private void DrawItems(string response)
    {
        // An unreadable response leaves the earlier rows in place, since they are flushed only
        // after this check.
        if (Read<PayTableItems>(response) is not { } table)
        {
            return;
        }

        FlushItems();
        var theme = ScratchThemeCustomizer.Of(ScratchController.CurrentTheme);
        foreach (var (index, item) in (table.payTable ?? []).OfType<TableItem>().Index())
        {
            Log.Info($"Table item {index} || item type: {item.itemType} amount: {item.wonAmount.Text()} "
                + $"won type: {item.wonType} odds: {item.odds.Text()} paytable type: {currPaytableType}");
            // From returns null for a real-deal prize in the other currency, and such an item gets
            // no row.
            if (PaytableRow.From(item, currPaytableType, theme, reelDealCurrencyType) is { } row)
            {
                itemsPool.Add(rowTemplate(row));
                itemsArea.Content.Add(itemsPool[^1]);
            }
        }

        // Scrolls back to the top, as the list may have been left further down.
        itemsArea.Offset = 0;
    }
}
