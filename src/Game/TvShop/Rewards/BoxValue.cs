namespace FarmShop.Game.TvShop.Rewards;

/// <summary>What one kind of box holds: fixed coins and stars, the numbers of draws and the skill-book chance.</summary>
/// <param name="money">The coins.</param>
/// <param name="star">The stars.</param>
/// <param name="rareNum">The rare-crop units, shared among the crops picked.</param>
/// <param name="materailNum">The material draws.</param>
/// <param name="fragmentNum">The fragment draws.</param>
/// <param name="skillbookRate">The skill-book chance: a draw of 0 to 99 at most this gives a book.</param>
#pragma warning disable IDE1006, SA1313 // the record's fields keep the game's names
public readonly record struct BoxValue(int money, int star, int rareNum, int materailNum, int fragmentNum, int skillbookRate);
#pragma warning restore IDE1006, SA1313
