/*
 * Names horizontal and vertical text alignments; default values are Left and Top.
 */
namespace Nurvela.Engine.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
