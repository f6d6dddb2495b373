namespace Quadrille.Desktop.Settings;

/// <summary>A setting cannot be used. The message is written for the person who set it.</summary>
public sealed class SettingsException(string message) : Exception(message);
