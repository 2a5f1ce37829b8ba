namespace FarmShop.Game.Frame;

/// <summary>The shop's main character as the loading reaches her.</summary>
public interface IMainCharacter
{
    /// <summary>Greets the player.</summary>
    void SayHello();
}
