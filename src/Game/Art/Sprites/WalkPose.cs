namespace FarmShop.Game.Art.Sprites;

/// <summary>The ways a walking customer is painted: towards the viewer, away from them, and from the side facing left.</summary>
public enum WalkPose
{
    Front,
    Back,
    Side,
}
