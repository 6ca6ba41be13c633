using System.Reflection;
using System.Text;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarrowfell.Desktop;

/// <summary>
/// Draws the scenery's pictures from an OpenGL context of its own, on a thread of its own, sharing the window's
/// textures.
/// </summary>
/// <remarks>
/// Without a graphics card, the driver's threads have nothing to draw while a frame is copied to the screen and while
/// the next frame's quads are handed over. A second context can give them the next scenery for that time: its quads
/// are taken in beforehand, and the driver starts on them once the window's frame is drawn.
/// <para>
/// A picture is never read while it is being drawn, and what it reads is not overwritten meanwhile: the window waits
/// for the picture that it shows, and the renderer for all of them before it empties the atlas or lets a picture go.
/// A frame shows the picture that the frame before had painted, and that picture is painted again only two frames
/// later, once the driver has drawn the frame that showed it.
/// </para>
/// </remarks>
public sealed unsafe class SceneryPainter : IDisposable
{
    private const int Texture2D = 0x0DE1;
    private const int Framebuffer = 0x8D40;
    private const int ColorAttachment0 = 0x8CE0;
    private const int FramebufferComplete = 0x8CD5;
    private const int VertexShaderKind = 0x8B31;
    private const int FragmentShaderKind = 0x8B30;
    private const int CompileStatus = 0x8B81;
    private const int LinkStatus = 0x8B82;
    private const int ArrayBuffer = 0x8892;
    private const int ElementArrayBuffer = 0x8893;
    private const int StreamDraw = 0x88E0;
    private const int StaticDraw = 0x88E4;
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;
    private const int UnsignedShort = 0x1403;
    private const int Triangles = 0x0004;
    private const int Blend = 0x0BE2;
    private const int ScissorTest = 0x0C11;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int ColorBufferBit = 0x4000;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;
    private const int Linear = 0x2601;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int ClampToEdge = 0x812F;
    private const int Rgba = 0x1908;
    private const int SyncGpuCommandsComplete = 0x9117;
    private const int TimeoutExpired = 0x911B;
    private const int WaitFailed = 0x911D;
    private const ulong Second = 1_000_000_000;
    private const int ShareWithCurrentContext = 22;
    private const uint HiddenGlWindow = 0x2 | 0x8;

    /// <summary>Where MonoGame keeps the driver's name of a texture, in the version that the game is built with.</summary>
    private static readonly FieldInfo? TextureName = typeof(Texture).GetField(
        "glTexture",
        BindingFlags.Instance | BindingFlags.NonPublic
    );

    private static readonly (string Name, int Size, int Type, bool Normalized, int Offset)[] Attributes =
    [
        ("position", 2, Float, false, 0),
        ("uv", 2, Float, false, 8),
        ("tint", 4, UnsignedByte, true, 16),
        ("flash", 1, Float, false, 20),
        ("haze", 4, UnsignedByte, true, 24),
    ];

    private readonly Calls gl;
    private readonly nint window;
    private readonly nint context;
    private readonly Thread thread;
    private readonly SemaphoreSlim jobs = new(0);
    private readonly SemaphoreSlim starts = new(0);

    /// <summary>Set while the painter has no quads to take in: it has handed those of the last picture to the driver.</summary>
    private readonly ManualResetEventSlim taken = new(true);
    private readonly ManualResetEventSlim bound = new(false);

    /// <summary>The painter's framebuffer for each picture, by the picture's name; only the painter's thread uses it.</summary>
    private readonly Dictionary<int, int> framebuffers = [];

    /// <summary>
    /// What tells when each picture handed to the driver is drawn, until the renderer has waited for it. Only the
    /// renderer's thread reads it, but the painter's adds to it.
    /// </summary>
    private readonly Dictionary<int, nint> drawing = [];

    /// <summary>Pictures let go of, whose framebuffers the painter deletes before it next draws. Locked.</summary>
    private readonly List<int> released = [];
    private Job? job;
    private (int Program, int PosFixup)[] programs = [];
    private int vertexBuffer;
    private int sampler;
    private bool isHolding;
    private bool isStopping;
    private volatile string? failure;

    private SceneryPainter(Calls gl, nint window, nint context)
    {
        this.gl = gl;
        this.window = window;
        this.context = context;
        thread = new Thread(Work) { IsBackground = true, Name = "Scenery painter" };
    }

    /// <summary>Whether the painter has stopped drawing, for want of something that the driver lacks.</summary>
    public bool HasFailed => failure is not null;

    /// <summary>
    /// Starts a painter beside the context that is current on this thread, or returns null where a second context
    /// cannot be made.
    /// </summary>
    public static SceneryPainter? TryStart()
    {
        if (TextureName is null || Calls.Load() is not { } gl)
            return null;
        var (shownOn, drawingWith) = (Sdl.GlGetCurrentWindow(), Sdl.GlGetCurrentContext());
        if (shownOn == 0 || drawingWith == 0)
            return null;
        // The hidden window only gives the context somewhere to be current: it draws on pictures alone.
        var window = Sdl.CreateWindow("", 0, 0, 1, 1, HiddenGlWindow);
        if (window == 0)
            return null;
        Sdl.GlSetAttribute(ShareWithCurrentContext, 1);
        var context = Sdl.GlCreateContext(window);
        Sdl.GlSetAttribute(ShareWithCurrentContext, 0);
        Sdl.GlMakeCurrent(shownOn, drawingWith);
        if (context == 0)
        {
            Sdl.DestroyWindow(window);
            return null;
        }
        var painter = new SceneryPainter(gl, window, context);
        painter.thread.Start();
        painter.bound.Wait();
        if (painter.failure is not { } reason)
            return painter;
        Log.Info($"The scenery is drawn on the window's thread: {reason}");
        painter.Dispose();
        return null;
    }

    /// <summary>
    /// Hands over a batch to draw on a picture, which holds it upside down, and returns at once. The painter takes in
    /// the quads, and holds them until it is told to <see cref="Start"/>.
    /// </summary>
    public void Paint(RenderTarget2D picture, QuadBatch batch, XnaColor background)
    {
        AwaitBatch();
        job = new Job(NameOf(picture), picture.Width, picture.Height, background, batch);
        taken.Reset();
        isHolding = true;
        jobs.Release();
    }

    /// <summary>Has the driver start on the picture last handed over, if it has not yet.</summary>
    public void Start()
    {
        if (!isHolding)
            return;
        isHolding = false;
        starts.Release();
    }

    /// <summary>Waits until the painter has taken in the last batch, starting it if it is held: the batch is free.</summary>
    public void AwaitBatch()
    {
        Start();
        taken.Wait();
    }

    /// <summary>Waits until a picture is drawn.</summary>
    public void Await(RenderTarget2D picture)
    {
        AwaitBatch();
        nint sync;
        lock (drawing)
        {
            if (!drawing.Remove(NameOf(picture), out sync))
                return;
        }
        AwaitSync(sync);
    }

    /// <summary>Waits until every picture handed over is drawn.</summary>
    public void AwaitAll()
    {
        AwaitBatch();
        nint[] syncs;
        lock (drawing)
        {
            syncs = [.. drawing.Values];
            drawing.Clear();
        }
        foreach (var sync in syncs)
            AwaitSync(sync);
    }

    /// <summary>Lets go of what the painter keeps for a picture that is about to be disposed of.</summary>
    public void Forget(RenderTarget2D picture)
    {
        AwaitAll();
        lock (released)
            released.Add(NameOf(picture));
    }

    public void Dispose()
    {
        if (thread.IsAlive)
        {
            AwaitAll();
            isStopping = true;
            jobs.Release();
            thread.Join();
        }
        Sdl.GlDeleteContext(context);
        Sdl.DestroyWindow(window);
        jobs.Dispose();
        starts.Dispose();
        taken.Dispose();
        bound.Dispose();
    }

    private static int NameOf(Texture texture) => (int)TextureName!.GetValue(texture)!;

    private void Work()
    {
        if (Sdl.GlMakeCurrent(window, context) != 0)
        {
            failure = "its second context could not be made current.";
            bound.Set();
            return;
        }
        bound.Set();
        Try(SetUp);
        while (true)
        {
            jobs.Wait();
            if (isStopping)
                break;
            if (job is { Batch: { } batch } given)
                Try(() => Draw(given, batch.Vertices, batch.Runs.Select(ByName)));
            else
                starts.Wait();
            job = null;
            taken.Set();
        }
        gl.Finish();
        Sdl.GlMakeCurrent(window, 0);

        void Try(Action work)
        {
            if (failure is not null)
            {
                starts.Wait();
                return;
            }
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                failure = exception.Message;
            }
        }

        static Run ByName(
            (Texture2D Texture, Rectangle Clip, bool IsOpaque, Shading Shading, int First, int Count) run
        ) => new(NameOf(run.Texture), run.Clip, run.IsOpaque, run.Shading, run.First, run.Count);
    }

    /// <summary>
    /// Makes the shaders, the buffers and the sampler, and draws each kind of run once on a small picture of its
    /// own: the driver compiles its code for a kind of run when it is first drawn.
    /// </summary>
    private void SetUp()
    {
        programs = [.. Enum.GetValues<Shading>().Select(shading => Link(QuadEffect.PixelShaderFor(shading)))];
        // The vertex array holds which buffer the indices come from, so it is bound first.
        if (gl.GenVertexArrays is not null && gl.BindVertexArray is not null)
        {
            uint array;
            gl.GenVertexArrays(1, &array);
            gl.BindVertexArray(array);
        }
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(ElementArrayBuffer, gl.GenBuffer());
        fixed (short* data = QuadBatch.Indices)
            gl.BufferData(ElementArrayBuffer, QuadBatch.Indices.Length * sizeof(short), data, StaticDraw);
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, MinFilter, Linear);
        gl.SamplerParameter(sampler, MagFilter, Linear);
        gl.SamplerParameter(sampler, WrapS, ClampToEdge);
        gl.SamplerParameter(sampler, WrapT, ClampToEdge);

        var (picture, texture) = (gl.GenTexture(), gl.GenTexture());
        foreach (var name in (ReadOnlySpan<int>)[picture, texture])
        {
            gl.BindTexture(Texture2D, name);
            gl.TexImage2D(Texture2D, 0, Rgba, 4, 4, 0, Rgba, UnsignedByte, null);
        }
        QuadVertex[] corners =
        [
            new(Vector2.Zero, Vector2.Zero, default, 0),
            new(Vector2.UnitX, Vector2.UnitX, default, 0),
            new(Vector2.One, Vector2.One, default, 0),
            new(Vector2.UnitY, Vector2.UnitY, default, 0),
        ];
        var rehearsed = Enum.GetValues<Shading>()
            .SelectMany(shading =>
                new[] { true, false }.Select(isOpaque => new Run(
                    texture,
                    new(0, 0, 4, 4),
                    isOpaque,
                    shading,
                    0,
                    4
                ))
            );
        starts.Release();
        Draw(new Job(picture, 4, 4, default, null), corners, rehearsed);
        gl.Finish();
        lock (drawing)
        {
            drawing.Remove(picture, out var sync);
            gl.DeleteSync(sync);
        }
        gl.DeleteFramebuffer(framebuffers[picture]);
        framebuffers.Remove(picture);
        gl.DeleteTexture(texture);
        gl.DeleteTexture(picture);
    }

    private (int Program, int PosFixup) Link(string pixelShader)
    {
        var program = gl.CreateProgram();
        gl.AttachShader(program, Compile(VertexShaderKind, QuadEffect.VertexShader));
        gl.AttachShader(program, Compile(FragmentShaderKind, pixelShader));
        for (var i = 0; i < Attributes.Length; i++)
            gl.BindAttribLocation(program, i, Attributes[i].Name);
        gl.LinkProgram(program);
        int linked;
        gl.GetProgram(program, LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException("The scenery's shaders do not link in a second context.");
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), 0);
        return (program, gl.GetUniformLocation(program, "posFixup"));
    }

    private int Compile(int kind, string source)
    {
        var shader = gl.CreateShader(kind);
        var bytes = Encoding.ASCII.GetBytes(source);
        fixed (byte* text = bytes)
        {
            var length = bytes.Length;
            gl.ShaderSource(shader, 1, &text, &length);
        }
        gl.CompileShader(shader);
        int compiled;
        gl.GetShader(shader, CompileStatus, &compiled);
        if (compiled == 0)
            throw new InvalidOperationException(
                "A shader of the scenery does not compile in a second context."
            );
        return shader;
    }

    /// <summary>
    /// Draws as the device draws on a render target: turned over, with each clip as it stands. The runs are all
    /// handed to the driver at once, which starts on them when told to.
    /// </summary>
    private void Draw(Job given, ReadOnlySpan<QuadVertex> vertices, IEnumerable<Run> runs)
    {
        // The renderer may let a picture go while the painter still prepares itself.
        lock (released)
        {
            foreach (var name in released)
            {
                if (framebuffers.Remove(name, out var old))
                    gl.DeleteFramebuffer(old);
            }
            released.Clear();
        }
        gl.BindFramebuffer(Framebuffer, FramebufferOf(given.Picture));
        gl.Viewport(0, 0, given.Width, given.Height);
        gl.Disable(ScissorTest);
        var background = given.Background;
        gl.ClearColor(background.R / 255f, background.G / 255f, background.B / 255f, 1);
        gl.Clear(ColorBufferBit);
        gl.Enable(ScissorTest);
        gl.BlendFuncSeparate(One, OneMinusSourceAlpha, One, OneMinusSourceAlpha);
        gl.BindSampler(0, sampler);
        gl.BindBuffer(ArrayBuffer, vertexBuffer);
        fixed (QuadVertex* data = vertices)
            gl.BufferData(ArrayBuffer, vertices.Length * sizeof(QuadVertex), data, StreamDraw);
        for (var i = 0; i < Attributes.Length; i++)
            gl.EnableVertexAttribArray(i);
        Shading? applied = null;
        foreach (var (texture, clip, isOpaque, shading, first, count) in runs)
        {
            if (shading != applied)
            {
                var (program, posFixup) = programs[(int)shading];
                gl.UseProgram(program);
                gl.Uniform4(posFixup, 1, -1, 0, 0);
                applied = shading;
            }
            if (isOpaque)
                gl.Disable(Blend);
            else
                gl.Enable(Blend);
            gl.BindTexture(Texture2D, texture);
            gl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
            for (var i = 0; i < Attributes.Length; i++)
            {
                var (_, size, type, normalized, offset) = Attributes[i];
                var start = first * sizeof(QuadVertex) + offset;
                gl.VertexAttribPointer(i, size, type, normalized, sizeof(QuadVertex), start);
            }
            gl.DrawElements(Triangles, count / 4 * 6, UnsignedShort, 0);
        }
        starts.Wait();
        var sync = gl.FenceSync(SyncGpuCommandsComplete, 0);
        gl.Flush();
        lock (drawing)
        {
            if (drawing.Remove(given.Picture, out var earlier))
                gl.DeleteSync(earlier);
            drawing[given.Picture] = sync;
        }
    }

    /// <summary>Waits, on the renderer's thread, for what the painter's thread handed to the driver.</summary>
    private void AwaitSync(nint sync)
    {
        int result;
        do result = gl.ClientWaitSync(sync, 0, Second);
        while (result == TimeoutExpired);
        gl.DeleteSync(sync);
        if (result == WaitFailed)
            throw new InvalidOperationException("The driver could not wait for the scenery's picture.");
    }

    private int FramebufferOf(int picture)
    {
        if (framebuffers.TryGetValue(picture, out var framebuffer))
            return framebuffer;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.FramebufferTexture2D(Framebuffer, ColorAttachment0, Texture2D, picture, 0);
        if (gl.CheckFramebufferStatus(Framebuffer) != FramebufferComplete)
        {
            gl.DeleteFramebuffer(framebuffer);
            throw new InvalidOperationException("A second context cannot draw on the scenery's pictures.");
        }
        return framebuffers[picture] = framebuffer;
    }

    /// <summary>A picture to draw, by its name in the driver.</summary>
    private sealed record Job(int Picture, int Width, int Height, XnaColor Background, QuadBatch? Batch);

    /// <summary>A run of quads, with its texture by its name in the driver.</summary>
    private readonly record struct Run(
        int Texture,
        Rectangle Clip,
        bool IsOpaque,
        Shading Shading,
        int First,
        int Count
    );

    /// <summary>The calls that the painter makes, found by name in the driver.</summary>
    private sealed class Calls
    {
        public required delegate* unmanaged<int, int, int, int, void> Viewport;
        public required delegate* unmanaged<int, int, int, int, void> Scissor;
        public required delegate* unmanaged<int, void> Enable;
        public required delegate* unmanaged<int, void> Disable;
        public required delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate;
        public required delegate* unmanaged<float, float, float, float, void> ClearColor;
        public required delegate* unmanaged<int, void> Clear;
        public required delegate* unmanaged<void> Flush;
        public required delegate* unmanaged<void> Finish;
        public required delegate* unmanaged<int, int, nint> FenceSync;
        public required delegate* unmanaged<nint, int, ulong, int> ClientWaitSync;
        public required delegate* unmanaged<nint, void> DeleteSync;
        public required delegate* unmanaged<int, uint*, void> GenFramebuffers;
        public required delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
        public required delegate* unmanaged<int, int, void> BindFramebuffer;
        public required delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D;
        public required delegate* unmanaged<int, int> CheckFramebufferStatus;
        public required delegate* unmanaged<int, uint*, void> GenTextures;
        public required delegate* unmanaged<int, uint*, void> DeleteTextures;
        public required delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
        public required delegate* unmanaged<int, int, void> BindTexture;
        public required delegate* unmanaged<int, int> CreateShader;
        public required delegate* unmanaged<int, int, byte**, int*, void> ShaderSource;
        public required delegate* unmanaged<int, void> CompileShader;
        public required delegate* unmanaged<int, int, int*, void> GetShader;
        public required delegate* unmanaged<int> CreateProgram;
        public required delegate* unmanaged<int, int, void> AttachShader;
        public required delegate* unmanaged<int, int, byte*, void> BindAttribLocationByBytes;
        public required delegate* unmanaged<int, void> LinkProgram;
        public required delegate* unmanaged<int, int, int*, void> GetProgram;
        public required delegate* unmanaged<int, void> UseProgram;
        public required delegate* unmanaged<int, byte*, int> GetUniformLocationByBytes;
        public required delegate* unmanaged<int, int, void> Uniform1;
        public required delegate* unmanaged<int, float, float, float, float, void> Uniform4;
        public required delegate* unmanaged<int, uint*, void> GenBuffers;
        public required delegate* unmanaged<int, int, void> BindBuffer;
        public required delegate* unmanaged<int, nint, void*, int, void> BufferData;
        public required delegate* unmanaged<int, void> EnableVertexAttribArray;
        public required delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointerByByte;
        public required delegate* unmanaged<int, int, int, nint, void> DrawElements;
        public required delegate* unmanaged<int, uint*, void> GenSamplers;
        public required delegate* unmanaged<int, int, int, void> SamplerParameter;
        public required delegate* unmanaged<int, int, void> BindSampler;

        /// <summary>Null in a driver without vertex arrays, whose contexts each have one of their own.</summary>
        public required delegate* unmanaged<int, uint*, void> GenVertexArrays;
        public required delegate* unmanaged<uint, void> BindVertexArray;

        /// <summary>The calls, or null if the driver lacks one.</summary>
        public static Calls? Load()
        {
            var missing = false;
            var calls = new Calls
            {
                Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport"),
                Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor"),
                Enable = (delegate* unmanaged<int, void>)Find("glEnable"),
                Disable = (delegate* unmanaged<int, void>)Find("glDisable"),
                BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)Find(
                    "glBlendFuncSeparate"
                ),
                ClearColor = (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor"),
                Clear = (delegate* unmanaged<int, void>)Find("glClear"),
                Flush = (delegate* unmanaged<void>)Find("glFlush"),
                Finish = (delegate* unmanaged<void>)Find("glFinish"),
                FenceSync = (delegate* unmanaged<int, int, nint>)Find("glFenceSync"),
                ClientWaitSync = (delegate* unmanaged<nint, int, ulong, int>)Find("glClientWaitSync"),
                DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync"),
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers"),
                BindFramebuffer = (delegate* unmanaged<int, int, void>)Find("glBindFramebuffer"),
                FramebufferTexture2D = (delegate* unmanaged<int, int, int, int, int, void>)Find(
                    "glFramebufferTexture2D"
                ),
                CheckFramebufferStatus = (delegate* unmanaged<int, int>)Find("glCheckFramebufferStatus"),
                GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures"),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures"),
                TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(
                    "glTexImage2D"
                ),
                BindTexture = (delegate* unmanaged<int, int, void>)Find("glBindTexture"),
                CreateShader = (delegate* unmanaged<int, int>)Find("glCreateShader"),
                ShaderSource = (delegate* unmanaged<int, int, byte**, int*, void>)Find("glShaderSource"),
                CompileShader = (delegate* unmanaged<int, void>)Find("glCompileShader"),
                GetShader = (delegate* unmanaged<int, int, int*, void>)Find("glGetShaderiv"),
                CreateProgram = (delegate* unmanaged<int>)Find("glCreateProgram"),
                AttachShader = (delegate* unmanaged<int, int, void>)Find("glAttachShader"),
                BindAttribLocationByBytes = (delegate* unmanaged<int, int, byte*, void>)Find(
                    "glBindAttribLocation"
                ),
                LinkProgram = (delegate* unmanaged<int, void>)Find("glLinkProgram"),
                GetProgram = (delegate* unmanaged<int, int, int*, void>)Find("glGetProgramiv"),
                UseProgram = (delegate* unmanaged<int, void>)Find("glUseProgram"),
                GetUniformLocationByBytes = (delegate* unmanaged<int, byte*, int>)Find(
                    "glGetUniformLocation"
                ),
                Uniform1 = (delegate* unmanaged<int, int, void>)Find("glUniform1i"),
                Uniform4 = (delegate* unmanaged<int, float, float, float, float, void>)Find("glUniform4f"),
                GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers"),
                BindBuffer = (delegate* unmanaged<int, int, void>)Find("glBindBuffer"),
                BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData"),
                EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray"),
                VertexAttribPointerByByte = (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find(
                    "glVertexAttribPointer"
                ),
                DrawElements = (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements"),
                GenSamplers = (delegate* unmanaged<int, uint*, void>)Find("glGenSamplers"),
                SamplerParameter = (delegate* unmanaged<int, int, int, void>)Find("glSamplerParameteri"),
                BindSampler = (delegate* unmanaged<int, int, void>)Find("glBindSampler"),
                GenVertexArrays = (delegate* unmanaged<int, uint*, void>)
                    Sdl.GetGlFunction("glGenVertexArrays"),
                BindVertexArray = (delegate* unmanaged<uint, void>)Sdl.GetGlFunction("glBindVertexArray"),
            };
            return missing ? null : calls;

            nint Find(string name)
            {
                var call = Sdl.GetGlFunction(name);
                missing |= call == 0;
                return call;
            }
        }

        public int GenFramebuffer() => Gen(GenFramebuffers);

        public int GenTexture() => Gen(GenTextures);

        public int GenBuffer() => Gen(GenBuffers);

        public int GenSampler() => Gen(GenSamplers);

        public void DeleteFramebuffer(int framebuffer)
        {
            var name = (uint)framebuffer;
            DeleteFramebuffers(1, &name);
        }

        public void DeleteTexture(int texture)
        {
            var name = (uint)texture;
            DeleteTextures(1, &name);
        }

        public void BindAttribLocation(int program, int index, string name)
        {
            fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
                BindAttribLocationByBytes(program, index, text);
        }

        public int GetUniformLocation(int program, string name)
        {
            fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
                return GetUniformLocationByBytes(program, text);
        }

        public void VertexAttribPointer(
            int index,
            int size,
            int type,
            bool normalized,
            int stride,
            int offset
        ) => VertexAttribPointerByByte(index, size, type, normalized ? (byte)1 : (byte)0, stride, offset);

        private static int Gen(delegate* unmanaged<int, uint*, void> gen)
        {
            uint name;
            gen(1, &name);
            return (int)name;
        }
    }
}
