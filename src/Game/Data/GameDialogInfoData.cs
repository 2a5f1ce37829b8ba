
namespace FarmShop.Game.Data;

/// <summary>One line of a dialogue; lines chain through <see cref="NextIndex"/>.</summary>
public sealed record GameDialogInfoData : IIndexedRecord
{
    /// <summary>Dialogue index, the table key.</summary>
    public int Index { get; init; }

    /// <summary>Index of the following line; 0 ends the dialogue.</summary>
    public int NextIndex { get; init; }

    /// <summary>Localisation term of the line.</summary>
    public string DialogText { get; init => field = value ?? ""; } = "";

    /// <summary>The side the speaker stands on.</summary>
    public LocationType RoleDir { get; init; }

    /// <summary>Resource path of the speaker's sprite.</summary>
    public string RoleSprite { get; init => field = value ?? ""; } = "";
}
