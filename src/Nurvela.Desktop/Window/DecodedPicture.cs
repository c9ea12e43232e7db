using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>
/// What a picture's decoding gave: its pixels, or none when the file could not be read. A class around the image,
/// so that the decoding task is one of a reference type, whose code the runtime has precompiled; a task of the
/// image itself had a dozen methods compiled while the window opened.
/// </summary>
internal sealed record DecodedPicture(Image? Image);
