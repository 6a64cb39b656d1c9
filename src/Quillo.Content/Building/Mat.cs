/*
 * Pairs a tint with the name of a texture and offers a palette of ready-made surfaces, which the
 * builders pass to Kit for the parts they create. Several surfaces share one texture name and
 * differ only in tint, so a change to how a texture is painted shows on all of them. A null
 * texture leaves just the plain colour. As this is a value type, an optional Mat? argument falls
 * back only when it is null; a default Mat is a real value and gets no fallback.
 */
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>A surface: the colour it is tinted with and the procedural texture the host paints on it.</summary>
public readonly record struct Mat(Rgba Color, string? Texture = null)
{
    // Indoors: worn and dim, so the lamps do the work.
    public static readonly Mat Planks = new(new Rgba(0.42f, 0.30f, 0.20f), "wood");
    /// <summary>
    /// The fallback for fences built without a material, so a new tint here also recolours those.
    /// </summary>
    public static readonly Mat DarkWood = new(new Rgba(0.28f, 0.19f, 0.12f), "wood");
    public static readonly Mat PaleWood = new(new Rgba(0.58f, 0.46f, 0.32f), "wood");
    public static readonly Mat Wallpaper = new(new Rgba(0.45f, 0.40f, 0.30f), "wallpaper");
    public static readonly Mat GreenWallpaper = new(new Rgba(0.30f, 0.38f, 0.30f), "wallpaper");
    public static readonly Mat Plaster = new(new Rgba(0.55f, 0.53f, 0.48f), "plaster");
    public static readonly Mat Brick = new(new Rgba(0.50f, 0.28f, 0.22f), "brick");
    public static readonly Mat Concrete = new(new Rgba(0.40f, 0.40f, 0.40f), "concrete");
    public static readonly Mat Tiles = new(new Rgba(0.62f, 0.64f, 0.62f), "tiles");
    public static readonly Mat Metal = new(new Rgba(0.45f, 0.47f, 0.50f), "metal");
    public static readonly Mat Rust = new(new Rgba(0.45f, 0.27f, 0.16f), "rust");
    public static readonly Mat Fabric = new(new Rgba(0.40f, 0.18f, 0.16f), "fabric");
    public static readonly Mat BlueFabric = new(new Rgba(0.20f, 0.24f, 0.36f), "fabric");
    public static readonly Mat Linen = new(new Rgba(0.70f, 0.68f, 0.62f), "fabric");
    public static readonly Mat Roof = new(new Rgba(0.30f, 0.16f, 0.14f), "roof");

    // Outdoors.
    public static readonly Mat Grass = new(new Rgba(0.22f, 0.32f, 0.16f), "grass");
    public static readonly Mat Dirt = new(new Rgba(0.33f, 0.26f, 0.18f), "dirt");
    public static readonly Mat Water = new(new Rgba(0.12f, 0.20f, 0.24f), "water");
    /// <summary>
    /// Uses the same wood texture as the planks; only the darker tint sets trunks and logs apart.
    /// </summary>
    public static readonly Mat Bark = new(new Rgba(0.25f, 0.18f, 0.12f), "wood");
    public static readonly Mat Leaves = new(new Rgba(0.10f, 0.22f, 0.10f), "leaves");
    public static readonly Mat Stone = new(new Rgba(0.38f, 0.37f, 0.35f), "stone");

    // Plain colours for small things.
    public static readonly Mat Black = new(new Rgba(0.05f, 0.05f, 0.05f));
    public static readonly Mat White = new(new Rgba(0.85f, 0.85f, 0.82f));
    public static readonly Mat Rubber = new(new Rgba(0.08f, 0.08f, 0.08f));
    /// <summary>
    /// Shares the metal texture with Metal and the two paints, so brightness is what makes it read
    /// as chrome.
    /// </summary>
    public static readonly Mat Chrome = new(new Rgba(0.75f, 0.76f, 0.78f), "metal");
    public static readonly Mat RedPaint = new(new Rgba(0.60f, 0.08f, 0.06f), "metal");
    public static readonly Mat GreenPaint = new(new Rgba(0.10f, 0.45f, 0.15f), "metal");
    public static readonly Mat Yellow = new(new Rgba(0.80f, 0.65f, 0.10f));
    public static readonly Mat Meat = new(new Rgba(0.60f, 0.18f, 0.18f));
    public static readonly Mat Paper = new(new Rgba(0.88f, 0.85f, 0.72f));
    public static readonly Mat Orange = new(new Rgba(0.85f, 0.42f, 0.08f));
    /// <summary>
    /// The one surface here with a fourth colour component: alpha 0.5, half opaque.
    /// </summary>
    public static readonly Mat Glass = new(new Rgba(0.35f, 0.45f, 0.50f, 0.5f));
}
