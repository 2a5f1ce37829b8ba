namespace FarmShop.Game.Frame.Effects;

/// <summary>The four ways a walking character can face on the screen: down is towards the viewer.</summary>
public enum WalkFacing
{
    Down,
    Up,
    Left,
    Right,
}
