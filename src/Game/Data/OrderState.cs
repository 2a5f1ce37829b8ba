
namespace FarmShop.Game.Data;

/// <summary>The state of an order slot.</summary>
public enum OrderState
{
    IDLE = 1,
    RECEIVE = 2,
    REFRESH = 3,
    FINISH = 4,
}
