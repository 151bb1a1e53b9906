/*
 * Takes its timings from the settings file; a timing that the file leaves out stays 0, since none
 * has a default.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The timings of the screens, in seconds.</summary>
public sealed class UIProps : SOLoader<UIProps>
{
    [JsonInclude]
    public float ScreenFadeDuration { get; private init; }

    [JsonInclude]
    public float EnterLoseScreenDuration { get; private init; }

    [JsonInclude]
    public float EnterWinScreenDuration { get; private init; }
}
