/*
 * Overlays the native event that SDL hands to InputWatch.Handle by pointer, so each offset must
 * match SDL's layout. Kind is read first and decides which of the overlapping fields mean
 * anything.
 */
using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>The members of SDL's event union that the game reads. Which are valid depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)]
    public SdlEventKind Kind;

    [FieldOffset(12)]
    public SdlWindowChange WindowChange;

    [FieldOffset(12)]
    public fixed byte Text[32];

    [FieldOffset(13)]
    public byte Repeat;

    [FieldOffset(16)]
    public int Scancode;

    [FieldOffset(24)]
    public ushort Modifiers;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    /// <summary>
    /// Shares its bytes with X: a wheel event holds its vertical scroll where motion and button
    /// events hold the pointer's x.
    /// </summary>
    [FieldOffset(20)]
    public int WheelNotches;
}

internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

/// <summary>
/// SDL also sends changes not named here; they arrive as bare numbers, which InputWatch.Apply
/// passes over.
/// </summary>
internal enum SdlWindowChange : byte
{
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
