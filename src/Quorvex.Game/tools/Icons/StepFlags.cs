using System.Linq.Expressions;
using System.Reflection;
using Quorvex.Game.Framework.Pages;

namespace Quorvex.Game.Tools.Icons;

/// <summary>
/// Reads a page's step flag by its field name, "STEP_" and the tool's number. The field is looked up once per page
/// type and read through a compiled getter, so a tick polling every frame allocates nothing.
/// </summary>
public static class StepFlags
{
    static readonly Dictionary<(Type, int), Func<GamePageManager, bool>?> getters = [];

    public static bool Read(GamePageManager page, int toolIndex)
    {
        var key = (page.GetType(), toolIndex);
        if (!getters.TryGetValue(key, out var getter))
        {
            getter = Make(key.Item1, "STEP_" + toolIndex);
            getters[key] = getter;
        }
        return getter?.Invoke(page) ?? false;
    }

    static Func<GamePageManager, bool>? Make(Type type, string name)
    {
        if (type.GetField(name, BindingFlags.Instance | BindingFlags.Public) is not { } field || field.FieldType != typeof(bool))
            return null;
        var page = Expression.Parameter(typeof(GamePageManager), "page");
        var read = Expression.Field(Expression.Convert(page, type), field);
        return Expression.Lambda<Func<GamePageManager, bool>>(read, page).Compile();
    }
}
