using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// One drawn rectangle of an image: where it goes in the element's space and which part of the
/// sprite it shows, as fractions of the sprite from its lower-left corner.
/// </summary>
public readonly record struct ImagePiece(RectF Local, RectF Uv);
