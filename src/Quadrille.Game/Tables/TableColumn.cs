using System.Reflection;

namespace Quadrille.Game.Tables;

/// <summary>The member of a row type that a column fills.</summary>
internal sealed record TableColumn(string Name, Type Type, Action<object, object> Fill)
{
    private const BindingFlags OfRows = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Answers null for a name that the row type lacks.</summary>
    public static TableColumn? Bind(Type rowType, string name)
    {
        if (rowType.GetField(name, OfRows) is { } field)
        {
            return new TableColumn(name, field.FieldType, field.SetValue);
        }

        return rowType.GetProperty(name, OfRows) is { SetMethod.IsPublic: true } property
            && !property.IsDefined(typeof(PlayerStateAttribute))
                ? new TableColumn(name, property.PropertyType, property.SetValue)
                : null;
    }
}
