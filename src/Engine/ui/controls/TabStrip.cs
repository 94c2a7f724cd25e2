namespace Hashyard.Engine;

/// <summary>Shows one of several pages, chosen by a button each; the first to begin with.</summary>
public sealed class TabStrip : Component
{
    readonly Tab[] tabs;

    public TabStrip(Tab[] tabs)
    {
        this.tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
            tab.Button.Clicked += () => Choose(index);
        Selected = 0;
    }

    /// <summary>Raised when the player picks a tab, not when code does.</summary>
    public event Action<int>? Changed;

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < tabs.Length; i++)
            {
                tabs[i].ChosenLook.SetActive(i == value);
                tabs[i].IdleLook.SetActive(i != value);
                tabs[i].Page.SetActive(i == value);
            }
        }
    }

    void Choose(int index)
    {
        Selected = index;
        Changed?.Invoke(index);
    }

    public sealed record Tab(Button Button, SceneObject ChosenLook, SceneObject IdleLook, SceneObject Page);
}
