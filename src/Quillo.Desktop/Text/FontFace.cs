namespace Quillo.Desktop.Text;

/// <summary>The two faces: Noto Sans for Latin, Cyrillic and Turkish, the cut of Noto Sans CJK for Japanese.</summary>
public enum FontFace
{
    Sans,
    Japanese,
}
