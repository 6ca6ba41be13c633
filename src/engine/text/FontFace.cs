/*
 * Names the font files by member, and indexes Fonts.Faces by value.
 */
namespace Tarrowfell.Engine;

public enum FontFace
{
    Bold,
    Medium,
}
