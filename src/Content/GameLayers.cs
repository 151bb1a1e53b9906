/*
 * Numbers the layers from 0 and lists their names in the same order, so that a layer's number
 * finds its name.
 */
namespace Quorvane.Content;

/// <summary>The game's layers, by index.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Ground = 2;
    public const int StoppableWall = 3;
    public const int UI = 4;

    public static IReadOnlyList<string> Names { get; } =
        [nameof(Default), nameof(Player), nameof(Ground), nameof(StoppableWall), nameof(UI)];
}
