namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>Gives a debug action a row of the panel, with this label.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DebugDoorAttribute(string attrName) : Attribute
{
    public string AttrName => attrName;
}
