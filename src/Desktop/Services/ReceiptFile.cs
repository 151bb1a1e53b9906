using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quorvane.Desktop;

/// <summary>The ids of what was bought in the test store, kept apart so as to outlive the preferences.</summary>
internal sealed class ReceiptFile(string folder)
{
    /// <summary>The most that is read as receipts: thousands of times what a list of every product takes.</summary>
    private const long LargestList = 1 << 20;

    private readonly string path = Path.Combine(folder, "receipts.json");
    private string[] productIds = [];

    /// <summary>As of the last load or purchase.</summary>
    public bool Holds(string productId) => productIds.Contains(productId);

    public bool TryLoad([NotNullWhen(false)] out string? error) => Try(() => productIds = Read(), out error);

    public bool TryAdd(string productId, [NotNullWhen(false)] out string? error) =>
        Try(() => Add(productId), out error);

    private bool Try(Action work, [NotNullWhen(false)] out string? error)
    {
        try
        {
            work();
            error = null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskTrouble())
        {
            error = $"The receipts in \"{path}\" cannot be used. {exception.Message}";
        }

        return error is null;
    }

    private void Add(string productId)
    {
        string[] all = [.. ReadOrSetAside().Union([productId])];
        Directory.CreateDirectory(folder);
        AtomicFile.Write(AtomicFile.WhereKept(path), JsonSerializer.SerializeToUtf8Bytes(all));
        productIds = all;
    }

    private string[] Read()
    {
        if (!File.Exists(path))
            return [];

        // A few ids; a file far larger, as a damaged drive can leave, would hold the game for as long as it took in.
        if (new FileInfo(path).Length > LargestList)
            throw new JsonException("It is far too large to be a list of receipts.");
        return JsonSerializer.Deserialize<string[]>(File.ReadAllText(path))
            ?? throw new JsonException("It holds no list.");
    }

    /// <summary>A damaged file must not bar every later purchase, nor be lost to whoever could mend it.</summary>
    private string[] ReadOrSetAside()
    {
        try
        {
            return Read();
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return [];
        }
    }
}
