
namespace FarmShop.Game.Core;

/// <summary>Who a build is for: developers, testers or players. The numbers are fixed.</summary>
public enum BuildMode
{
    Debug = 0,
    Tester = 1,
    Release = 2,
}
