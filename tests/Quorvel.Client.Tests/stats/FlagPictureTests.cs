/*
 * Compares the app's own flag drawing with the SVG library's rendering of the same files, pixel by
 * pixel. FlagMarkup reads the markup into shapes, FlagPicture turns a path into a shared image,
 * and Pixels renders either kind of image at one size so that the two byte arrays line up. The
 * remaining tests cover the sharing of pictures and what the markup reader accepts.
 */
using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Headless.XUnit;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Svg.Skia;
using Quorvel.Model;

namespace Quorvel.Client.Tests;

public sealed class FlagPictureTests
{
    private const int Width = 300;
    private const int Height = 200;

    /// <summary>A channel this far apart is a different colour, not a softer edge.</summary>
    private const int ColourStep = 64;

    [AvaloniaFact]
    public void Every_flag_draws_as_its_picture_does()
    {
        // Distinct keeps a picture used by several dictionaries from being compared more than
        // once.
        foreach (string path in DictionaryCatalogue.Names.Select(n => DictionaryFlags.PathOf(n.Nr)!).Distinct())
        {
            using Stream stream = Avalonia.Platform.AssetLoader.Open(new Uri(path));
            byte[] expected = Pixels(new SvgImage { Source = SvgSource.LoadFromStream(stream) });
            byte[] drawn = Pixels(FlagPicture.Of(path));

            int off = 0;
            // Four bytes make one pixel, which counts once however many of its channels are off.
            // The limit is 300 * 200 / 200 = 300, so fewer than 300 of the 60000 pixels may
            // differ.
            for (int i = 0; i < expected.Length; i += 4)
                if (Enumerable.Range(i, 4).Any(c => Math.Abs(expected[c] - drawn[c]) > ColourStep))
                    off++;
            // Edges are smoothed a little differently, and the caption of the extended list is set in our own font.
            Assert.True(off < Width * Height / 200, $"{path}: {off} of {Width * Height} pixels differ.");
        }
    }

    [AvaloniaFact]
    public void A_flag_is_read_once_and_shared()
    {
        string path = DictionaryFlags.PathOf(DictionaryCatalogue.Names[0].Nr)!;
        Assert.Same(FlagPicture.Of(path), FlagPicture.Of(path));
        Assert.Equal(new Size(30, 20), FlagPicture.Of(path).Size);
    }

    [Fact]
    public void The_reader_takes_the_shapes_directly_inside_the_picture()
    {
        // The input packs in the edge cases: a declaration and a comment before the root, blanks
        // around an equals sign, a nested rect that must not be listed, and entities and a tspan
        // whose text joins the caption.
        var (picture, shapes) = FlagMarkup.Read(
            "<?xml version=\"1.0\"?><!-- a test --><svg viewBox=\"0 0 30 20\">"
                + "<rect width=\"30\" height = \"20\" fill=\"#FFFFFF\"/>"
                + "<g><rect width=\"1\" height=\"1\"/></g>"
                + "<text x=\"3\">R&amp;D <tspan>&lt;1&gt;</tspan></text></svg>"
        );
        Assert.Equal("0 0 30 20", picture["viewBox"]);
        Assert.Equal(["rect", "g", "text"], shapes.Select(shape => shape.Name));
        Assert.Equal("20", shapes[0]["height"]);
        Assert.Equal("R&D <1>", shapes[2].Words);
        Assert.Null(shapes[2]["y"]);
        // Text without a root and a closing tag that does not match must both throw, not give an
        // empty picture.
        Assert.Throws<FormatException>(() => FlagMarkup.Read("no picture"));
        Assert.Throws<FormatException>(() => FlagMarkup.Read("<svg></rect>"));
    }

    private static byte[] Pixels(IImage picture)
    {
        var image = new Image
        {
            Source = picture,
            Width = Width,
            Height = Height,
            Stretch = Stretch.Fill,
        };
        // The control is in no window, so no layout pass reaches it. Without measuring and
        // arranging by hand it would have no size and draw nothing.
        image.Measure(new Size(Width, Height));
        image.Arrange(new Rect(0, 0, Width, Height));
        using var bitmap = new RenderTargetBitmap(new PixelSize(Width, Height));
        bitmap.Render(image);
        byte[] pixels = new byte[Width * Height * 4];
        // The copy writes through a raw address, so the array must not be moved by the garbage
        // collector meanwhile; the finally releases it even if the copy throws. A row takes 300 *
        // 4 = 1200 bytes.
        GCHandle pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            bitmap.CopyPixels(new PixelRect(0, 0, Width, Height), pin.AddrOfPinnedObject(), pixels.Length, Width * 4);
        }
        finally
        {
            pin.Free();
        }
        return pixels;
    }
}
