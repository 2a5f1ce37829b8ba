using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>One customer's face: the animal, its fur colour, what it wears and in which colour, and whether it is a baby.</summary>
public readonly record struct AnimalLook(AnimalKind Kind, Rgba Fur, Accessory Accessory, Rgba AccessoryColor, bool Baby = false);
