namespace Quorvex.Game.Heroines;

/// <summary>
/// Pemma's hair looks, by their display index on her hair slot: the salon moves her through them, and a later
/// level can show the style she left with. The indices between them show her everyday hair.
/// </summary>
public enum HairStyle
{
    Everyday = 0,
    Messy = 1,
    Styled = 2,
    Cut = 7,
    Wet = 8,
    Dried = 10,
}
