namespace Quadrille.Host.Storage;

/// <summary>Another process keeps its preferences in this folder. The message is meant for the player.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"Quadrille is already running with the data folder {folder}.");
