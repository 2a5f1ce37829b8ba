using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>
/// Makes every write of one collection of the open save fail, as a full disk would: a trigger goes in through the
/// save's own connection, since the save holds its file's only lock. Disposing lets the writes through again.
/// </summary>
public sealed class FailingWrites : IDisposable
{
    private FailingWrites(string collection) => PlayerData.Db.ExecuteUnchecked(
        $"CREATE TRIGGER fail_insert BEFORE INSERT ON \"{collection}\" BEGIN SELECT RAISE(ABORT, 'injected'); END;"
        + $"CREATE TRIGGER fail_update BEFORE UPDATE ON \"{collection}\" BEGIN SELECT RAISE(ABORT, 'injected'); END;");

    /// <summary>Fails the writes of the collection until disposed.</summary>
    public static FailingWrites Of(string collection) => new(collection);

    public void Dispose() => PlayerData.Db.ExecuteUnchecked("DROP TRIGGER fail_insert; DROP TRIGGER fail_update;");
}
