
namespace FarmShop.Game.Frame.Links;

/// <summary>The shop's main character as the loading reaches her.</summary>
public interface IMainCharacter
{
    /// <summary>Greets the player.</summary>
    void SayHello();
}
