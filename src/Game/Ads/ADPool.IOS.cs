using FarmShop.Engine.Logging;

namespace FarmShop.Game.Ads;

/// <summary>The pool's side of the native iOS layer's messages, each naming a unit id; their units' adapters are <see cref="IOSAdAdapter"/>s.</summary>
public sealed partial class ADPool
{
    /// <summary>The adapter of the advert the layer last reported as showing; none once it closed.</summary>
    public IOSAdAdapter? currentIOSAdapter;

    /// <summary>The layer loaded an advert: every unit with the id hears it.</summary>
    public void LoadedSuccessFromIOS(string id)
    {
        foreach (var adapter in IOSAdapters(allUnits, id))
        {
            adapter.AdLoaded();
        }
    }

    /// <summary>The layer failed a load: every pooled unit with the id hears it.</summary>
    public void LoadFailFromIOS(string id)
    {
        foreach (var adapter in IOSAdapters(LoadedUnits, id))
        {
            adapter.AdFailedToLoad();
        }
    }

    /// <summary>The layer shows an advert: a pooled unit with the id becomes the one showing.</summary>
    public void ShowADFromIOS(string id)
    {
        foreach (var adapter in IOSAdapters(LoadedUnits, id))
        {
            currentIOSAdapter = adapter;
            adapter.AdShowing();
        }
    }

    /// <summary>The advert showing played to its end; the id is not compared.</summary>
    public void CompletedADFromIOS(string id) => currentIOSAdapter?.AdCompleted();

    /// <summary>
    /// The advert showing closed; the id is not compared. The adapter is then let go, so a repeated close cannot
    /// close the unit's next advert or tell its button that nothing was paid.
    /// </summary>
    public void CloseADFromIOS(string id)
    {
        if (currentIOSAdapter is not { } showing)
        {
            Log.Info($"ADPool: the native layer closed {id}, but no advert of it is showing.");
            return;
        }

        currentIOSAdapter = null;
        showing.AdClosed();
    }

    // the units' adapters the layer drives, a copy: a message may reload a unit and replace its adapter
    private static List<IOSAdAdapter> IOSAdapters(IEnumerable<AdUnit> units, string id) =>
        [.. units.Where(u => u.id == id).Select(u => u.adapter).OfType<IOSAdAdapter>()];
}
