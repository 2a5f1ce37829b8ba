namespace FarmShop.Engine.Painting;

/// <summary>How much light a <see cref="Toon.Body"/> catches.</summary>
public enum BodyStyle
{
    /// <summary>Shade, rim light and a glossy spot: fruit, sweets, shiny things.</summary>
    Glossy,

    /// <summary>Shade and rim light without the spot: cloth, wood, fur.</summary>
    Soft,

    /// <summary>Only the gentle tone over the height: small parts and details.</summary>
    Flat,
}
