namespace Quadrille.Host.Storage;

/// <summary>An integer, a float or a string, held without boxing. Exactly one member is set.</summary>
internal readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
