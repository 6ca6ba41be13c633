/*
 * Finds the static methods of this assembly that bear a ShotAttribute, and turns each into one
 * shot or a family with one shot per member. All is lazy and scans again whenever it is
 * enumerated. Stage then calls the shot's method with the game, the sheet and the member.
 */
using System.Collections;
using System.Reflection;

namespace Tarrowfell.Workbench;

/// <summary>A named view, found by its <see cref="ShotAttribute"/>.</summary>
public sealed record Shot(string Name, MethodInfo Method, object? Member)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<Shot> All =>
        typeof(Shot).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)).SelectMany(DeclaredBy);

    public void Stage(GameDriver game, ContactSheet sheet)
    {
        // Arguments are matched by type, so their order is free; a parameter of any other type
        // gets Member, which is null for a single shot.
        var arguments = Method
            .GetParameters()
            .Select(parameter =>
                parameter.ParameterType == typeof(GameDriver) ? game
                : parameter.ParameterType == typeof(ContactSheet) ? sheet
                : Member
            );
        // The flag lets an exception from the method arrive as thrown, not inside a
        // TargetInvocationException.
        Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    /// <summary>
    /// Each wins when Count is set too. A Count of 3 on "hero" gives hero-0, hero-1 and hero-2.
    /// </summary>
    private static IEnumerable<Shot> DeclaredBy(MethodInfo method) =>
        method.GetCustomAttribute<ShotAttribute>() switch
        {
            null => [],
            { Each: { } list } family => Family(family.Name, method, Read(method.DeclaringType!, list)),
            { Count: > 0 } family => Family(family.Name, method, Enumerable.Range(0, family.Count)),
            var single => [new Shot(single.Name, method, null)],
        };

    private static IEnumerable<Shot> Family(string name, MethodInfo method, IEnumerable members) =>
        members
            .Cast<object>()
            .Select(member => new Shot($"{name}-{member}".ToLowerInvariant(), method, member));

    /// <summary>
    /// A property is tried before a field; a null value or one that cannot be enumerated ends in
    /// the exception.
    /// </summary>
    private static IEnumerable Read(Type type, string list) =>
        (type.GetProperty(list, Statics)?.GetValue(null) ?? type.GetField(list, Statics)?.GetValue(null))
            as IEnumerable
        ?? throw new InvalidOperationException($"{type.Name}.{list} is not a static list.");
}
