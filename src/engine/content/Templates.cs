/*
 * Keeps the templates that can be spawned, filled by RegisterAll from marked static methods or by
 * Register one at a time. Lookups and listings all go through the current run's table, so
 * templates must be registered in a run before they are found there. Only the reflection scan is
 * shared between runs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarrowfell.Engine;

/// <summary>The run's templates by resource path.</summary>
public sealed class Templates
{
    private static readonly ConcurrentDictionary<Assembly, MethodInfo[]> MarkedMethods = new();

    private readonly OrderedDictionary<string, Template> byPath = [];

    public static IEnumerable<Template> All => Registered.Values;

    private static OrderedDictionary<string, Template> Registered => PerRun.State<Templates>().byPath;

    public static Template? Find(string path) => Registered.GetValueOrDefault(path);

    public static Template Load(string path) =>
        Find(path) ?? throw new ContentException($"There is no template \"{path}\".");

    /// <summary>The templates whose path starts with the folder, in the order they were registered.</summary>
    public static IEnumerable<Template> InFolder(string folder) =>
        All.Where(template => template.Path.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>
    /// A path that is already taken throws, rather than replacing the earlier template.
    /// </summary>
    public static void Register(Template template) => Registered.Add(template.Path, template);

    /// <summary>Registers what an assembly marks with [Template] and [TemplateSet].</summary>
    public static void RegisterAll(Assembly assembly)
    {
        // Lazy, so a template set's method runs after the templates before it have been
        // registered.
        foreach (var template in MarkedMethods.GetOrAdd(assembly, Scan).SelectMany(TemplatesOf))
            Register(template);
    }

    private static MethodInfo[] Scan(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .SelectMany(type =>
                    type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                )
                .Where(method =>
                    method.IsDefined(typeof(TemplateAttribute))
                    || method.IsDefined(typeof(TemplateSetAttribute))
                ),
        ];

    private static IEnumerable<Template> TemplatesOf(MethodInfo method)
    {
        // A set's method is called right here, once for each registration; a single template's
        // method is only wrapped, and runs for each copy built.
        if (method.GetCustomAttribute<TemplateAttribute>() is not { } mark)
            return method.CreateDelegate<Func<IEnumerable<Template>>>()();
        if (method.ReturnType == typeof(Node))
            return [new Template(mark.Path, method.CreateDelegate<Func<Node>>())];
        // Works for any method without parameters that returns a class derived from Component;
        // that declared type becomes the template's Kind.
        var build = method.CreateDelegate<Func<Component>>();
        return [new Template(mark.Path, () => build().Node, method.ReturnType)];
    }
}
