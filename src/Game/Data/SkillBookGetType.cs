
namespace FarmShop.Game.Data;

/// <summary>Where a skill book can be obtained.</summary>
public enum SkillBookGetType
{
    /// <summary>Found on an adventure trip.</summary>
    Explore = 0,

    /// <summary>Given by a customer.</summary>
    Customer = 1,

    /// <summary>Bought in the shop.</summary>
    Store = 2,

    /// <summary>Won on the television's lottery wheel.</summary>
    Turntable = 3,
}
