namespace Quorvex.Game.Tools.Strip;

/// <summary>Something that shows one page of several.</summary>
public interface IPage
{
    void ShowPage(int index);
    bool PageIsLoop();
}
