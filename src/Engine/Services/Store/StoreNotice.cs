namespace Quorvane.Engine;

/// <summary>Gives a screen the store's small print without giving it the means to buy.</summary>
public sealed class StoreNotice(IStore store)
{
    public string Text => store.Notice;
}
