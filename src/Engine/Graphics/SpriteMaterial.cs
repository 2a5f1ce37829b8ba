namespace FarmShop.Engine.Graphics;

/// <summary>How a sprite's pixels are shaded when drawn.</summary>
public enum SpriteMaterial
{
    /// <summary>As painted, times the tint.</summary>
    Normal,

    /// <summary>Grey scale, for locked or unavailable things.</summary>
    Gray,

    /// <summary>Brightened, for a machine or crop that is being sped up.</summary>
    SpeedUp,

    /// <summary>Drawn as a flat silhouette in the tint colour.</summary>
    Silhouette,
}
