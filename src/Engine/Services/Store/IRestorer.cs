namespace Quorvane.Engine;

/// <summary>Fetches the receipts of earlier purchases.</summary>
public interface IRestorer
{
    /// <summary>Reports whether they could be fetched, even if there were none, and else the error.</summary>
    void Restore(Action<bool, string?> onDone);
}
