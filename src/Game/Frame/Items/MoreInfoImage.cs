using FarmShop.Engine.Core;
using FarmShop.Engine.Events;

namespace FarmShop.Game.Frame.Items;

/// <summary>A "more information" image: a tap opens <see cref="MoreInfoPanel"/> with the term and its parameters set in the scene.</summary>
public sealed class MoreInfoImage : Component, IPointerClickHandler
{
    /// <summary>The term of the text shown.</summary>
    public string strKey = "";

    /// <summary>The text's parameters by name.</summary>
    public Dictionary<string, string> localParams = [];

    /// <summary>Opens the panel with the term and the parameters.</summary>
    public void OnClickImage() => MoreInfoPanel.Open(strKey, localParams);

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData data) => OnClickImage();
}
