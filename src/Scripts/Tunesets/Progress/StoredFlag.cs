namespace Quorvane.Tuneset;

/// <summary>A yes or no in the preferences. It is stored as 1 or 0, and only 1 reads as yes.</summary>
internal readonly record struct StoredFlag(string Key, bool Fallback = false)
{
    public bool IsSet => App.Preferences.ReadInt(Key, ToNumber(Fallback)) == 1;

    public void Set(bool value) => App.Preferences.Write(Key, ToNumber(value));

    private static int ToNumber(bool value) => value ? 1 : 0;
}
