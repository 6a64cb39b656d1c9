/*
 * Decodes a screenshot and returns its size and number of distinct colours, so a test can tell a
 * drawn scene from a flat one.
 */
using Raylib_cs;

namespace Quillo.Desktop.Tests.Window;

/// <summary>Reads a PNG (with Raylib's decoder, which needs no window) for the checks on a screenshot.</summary>
internal static unsafe class PngPicture
{
    public static (int Width, int Height, int DistinctColours) Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a readable picture");
            var colours = Raylib.LoadImageColors(image);
            var distinct = new HashSet<int>();
            // Counting stops at 1000, so that result means 1000 or more.
            for (int i = 0; i < image.Width * image.Height && distinct.Count < 1000; i++)
            {
                var c = colours[i];
                // Alpha is left out: 255, 128, 0 becomes 0xFF8000.
                distinct.Add(c.R << 16 | c.G << 8 | c.B);
            }
            Raylib.UnloadImageColors(colours);
            return (image.Width, image.Height, distinct.Count);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
