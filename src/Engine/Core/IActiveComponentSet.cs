namespace FarmShop.Engine.Core;

/// <summary>A scene's live list of components of one kind, kept up to date on enable and disable.</summary>
internal interface IActiveComponentSet
{
    void Add(Component c);

    void Remove(Component c);
}
