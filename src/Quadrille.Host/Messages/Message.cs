/*
 * Carries the arguments of one MessageBus.Send to each handler that hears it.
 */
namespace Quadrille.Host.Messages;

public readonly record struct Message(string Type, object? Data, object? Sender, string? Recipient);
