
namespace FarmShop.Game.Data.Player;

/// <summary>The once-a-day diamond reward of the collection bonus (collection 15).</summary>
public static partial class PlayerData
{
    private const int everydayDiamondCollection = 15;

    /// <summary>
    /// Sets whether the collection bonus's daily diamonds were claimed: the catalogue sets it on the claim and the
    /// daily update clears it. A state that is already stored, or a collection table without collection 15, writes nothing.
    /// </summary>
    public static void SetEverydayGetDiamondState(bool state)
    {
        if (!GameData.CollectionDic.ContainsKey(everydayDiamondCollection))
        {
            return;
        }

        var record = Db.GetFragment(everydayDiamondCollection);
        if (record.haveGetAward == state)
        {
            return;
        }

        record.haveGetAward = state;
        Db.Update(record);
    }
}
