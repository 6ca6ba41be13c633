using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Tarrowfell.Desktop;

/// <summary>Has spare cores compile code and read content before they are needed: that is most of a start, and of each first-time hitch.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>The runtime notes what this start compiles, and compiles ahead what the last one did.</summary>
    public static void ReplayLastStart()
    {
        ProfileOptimization.SetProfileRoot(BakeCache.DefaultFolder);
        ProfileOptimization.StartProfile("start.profile");
    }

    /// <summary>Reads the fonts, rigs and art indexes, which all runs share, in the background: the splash's first.</summary>
    public static Task ReadContent() =>
        Task.Run(() =>
        {
            var rigs = ContentFolder
                .List("rigs", ".json")
                .OrderBy(path => !path.StartsWith("heroes/", StringComparison.Ordinal));
            Fonts.Advance(FontFace.Bold, 'A');
            foreach (var path in rigs)
                Attempt(() => Rig.Load(path));
            foreach (var name in ArtLibrary.SheetNames)
                Attempt(() => ArtLibrary.FindSheet(name));
            Fonts.Advance(FontFace.Medium, '中');
        });

    /// <summary>Compiles every method of the game that is not generic, in the background.</summary>
    public static Task CompileGame() =>
        Task.Run(() =>
        {
            Type[] ofEachAssembly =
            [
                typeof(GameRun),
                typeof(PlatformServices),
                typeof(TarrowfellGame),
                typeof(nkast.Aether.Physics2D.Dynamics.World),
            ];
            var methods = ofEachAssembly
                .SelectMany(type => type.Assembly.GetTypes())
                .SelectMany(type =>
                    type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
                )
                .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
            foreach (var method in methods)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        });

    private static void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException)
        {
            // A rig that only others extend is incomplete, and a broken file is reported when the game asks for it.
        }
    }
}
