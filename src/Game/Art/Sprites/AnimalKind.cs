/*
 * Selects which face AnimalPainter.Draw paints; a value without its own case there comes out as a
 * Dino.
 */
namespace FarmShop.Game.Art.Sprites;

/// <summary>The animal faces of the customers.</summary>
public enum AnimalKind
{
    Cat,
    Dog,
    Bear,
    Rabbit,
    Pig,
    Panda,
    Fox,
    Chick,
    Frog,
    Koala,
    Mouse,
    Cow,
    Sheep,
    Penguin,
    Lion,
    Tiger,
    Monkey,
    Hamster,
    Raccoon,
    Owl,
    Dino,
}
