/*
 * Turns the tags in a log line into terminal escape codes or removes them, both through one
 * pattern, so text outside it passes unchanged.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Desktop;

/// <summary>The color and b tags of log lines.</summary>
public static partial class LogMarkup
{
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>
    /// The digits FF8000 give 38;2;255;128;0, one decimal number for each byte.
    /// </summary>
    public static string ToTerminalColors(string text) => Tag().Replace(text, static tag =>
        tag.Value switch
        {
            "<b>" => "\e[1m",
            "</b>" => "\e[22m",
            "</color>" => "\e[39m",
            _ => $"\e[38;2;{string.Join(';', Convert.FromHexString(tag.Groups["rgb"].Value))}m",
        });

    [GeneratedRegex("</?b>|</color>|<color=#(?<rgb>[0-9A-Fa-f]{6})>")]
    private static partial Regex Tag();
}
