
namespace FarmShop.Game.Frame.Links;

/// <summary>The main panel's placing of the camera and the bottom bar for the current place.</summary>
public interface IMapScene
{
    /// <summary>Puts the camera and the bottom bar in order for the current place; on the farm, its right part when asked.</summary>
    void UpdateMapScene(bool isRight);
}
