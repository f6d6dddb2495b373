namespace Quadrille.Game.Core;

/// <summary>The bus messages that are named by a text and not by a <see cref="GameMessageType"/>.</summary>
public static class EMessageType
{
    /// <summary>A balance of the wallet changed.</summary>
    public const string UpdateResource = nameof(UpdateResource);

    /// <summary>A counter of the currency bar shows a new value.</summary>
    public const string ResourceChanged = nameof(ResourceChanged);

    /// <summary>The recipient to which both are addressed.</summary>
    public const string InterfaceRecipient = "UI";
}
