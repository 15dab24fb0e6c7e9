using SkiaSharp;
using Svg.Skia;

namespace Quib.Baker;

/// <summary>Draws one sprite into texels and measures it.</summary>
static class Rasteriser
{
    const float PixelsPerUnit = 60;
    const int MostTexels = Atlas.LargestSide - 2 * Cutout.Rim;

    /// <summary>Clear texels left around trimmed ink, so that its edge is filtered and not cut by the quad's.</summary>
    const int Margin = 2;

    public static Cutout? Draw(string excerpt, SpriteSettings settings, Action<string> report)
    {
        using var picture = Record(excerpt);
        var area = settings.Box ?? Surround(RoughBounds(picture), settings);
        SKSizeI texels = new(Count(area.Width), Count(area.Height));
        if (Math.Max(texels.Width, texels.Height) > MostTexels)
        {
            report($"it is {texels.Width}x{texels.Height} texels and {MostTexels} is the most: lower its data-density");
            return null;
        }

        var pixels = Paint(picture, area, texels);
        var ink = pixels.FindInk();
        if (settings.Box is not null)
            return Measure(pixels, area, settings);
        if (ink.IsEmpty)
        {
            report($"\"{settings.Name}\" draws nothing");
            return null;
        }

        // Borders are measured from the ink.
        if (settings.Slice.IsEmpty)
            ink.Inflate(Margin, Margin);
        ink.Intersect(SKRectI.Create(texels));
        return Measure(pixels.Crop(ink), Fitting(SKRect.Create(texels), area).MapRect(ink), settings);

        int Count(float length) => Math.Max(1, (int)MathF.Round(length * settings.Density));
    }

    /// <summary>
    /// Draws a small shape of each common kind, so that the first real drawing does not wait for the libraries to be
    /// compiled: that takes longer than drawing it. Run beside the reading of the sources, it costs a build nothing.
    /// </summary>
    public static void WarmUp()
    {
        const string Shapes = """
            <svg xmlns="http://www.w3.org/2000/svg"><defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/>
            <stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient></defs>
            <g transform="translate(1 1)"><path d="M0 0 C 4 0 4 4 0 4 Z" fill="url(#g)" stroke="#123" stroke-width="1"/>
            <circle cx="2" cy="2" r="1" opacity="0.5"/><ellipse cx="1" cy="1" rx="1" ry="2"/><rect width="2" height="2" rx="1"/>
            </g></svg>
            """;
        using var picture = Record(Shapes);
        Paint(picture, new(0, 0, 8, 8), new(8, 8));
    }

    /// <summary>The picture in the drawing's pixels, its cull rectangle a generous bound of its ink.</summary>
    static SKPicture Record(string excerpt)
    {
        const int Reach = SvgExcerpts.Reach;
        using SKSvg svg = new();
        using SKPictureRecorder recorder = new();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        svg.FromSvg(excerpt)?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>A mask leaves a picture with no bound of its own: then its ink is sought in a coarse print.</summary>
    static SKRect RoughBounds(SKPicture picture)
    {
        const int CoarseSide = 2048;
        if (picture.CullRect.Width < SvgExcerpts.Reach)
            return picture.CullRect;

        var coarse = SKRectI.Create(CoarseSide, CoarseSide);
        var ink = Paint(picture, picture.CullRect, coarse.Size).FindInk();
        return Fitting(coarse, picture.CullRect).MapRect(SKRectI.Inflate(ink, Margin, Margin));
    }

    /// <summary>Whole texels counted from the pivot, so that a sprite is as sharp wherever it lies in the drawing.</summary>
    static SKRect Surround(SKRect bounds, SpriteSettings settings)
    {
        var (pivot, density) = (settings.Pivot, settings.Density);
        var toTexels = SKMatrix
            .CreateTranslation(-pivot.X, -pivot.Y)
            .PostConcat(SKMatrix.CreateScale(density, density));
        var texels = SKRectI.Ceiling(toTexels.MapRect(bounds), outwards: true);
        return toTexels.Invert().MapRect(SKRectI.Inflate(texels, Margin, Margin));
    }

    static Pixels Paint(SKPicture picture, SKRect area, SKSizeI texels)
    {
        using SKBitmap bitmap = new(texels.Width, texels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(bitmap);
        canvas.Clear();
        canvas.SetMatrix(Fitting(area, SKRect.Create(texels)));
        picture.Playback(canvas);
        return Pixels.Of(bitmap);
    }

    static SKMatrix Fitting(SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return SKMatrix.CreateScaleTranslation(x, y, to.Left - from.Left * x, to.Top - from.Top * y);
    }

    static Cutout Measure(Pixels pixels, SKRect area, SpriteSettings settings)
    {
        var (pivot, slice) = (settings.Pivot, settings.Slice);
        return new(settings.Name, pixels.Padded(Cutout.Rim, settings.TilesX, settings.TilesY))
        {
            Size = Units(area.Width, area.Height),
            Pivot = Units(pivot.X - area.Left, area.Bottom - pivot.Y),
            Place = Units(pivot.X, -pivot.Y),
            BorderMin = Units(slice.Left, slice.Bottom),
            BorderMax = Units(slice.Right, slice.Top),
            // Slicing stretches parts of the picture apart, which would open the patches' seams.
            Patches = slice.IsEmpty ? Coverage.Of(pixels) : [],
        };

        static Vector2 Units(float x, float y) => new Vector2(x, y) / PixelsPerUnit;
    }
}
