/// <summary>The templates of the objects that only hold a logic component.</summary>
public static class EmptyGameObject
{
    public static readonly Template emptyGameObject = Template.world<UIRefresh>("Empty", (_, _) => { });
    public static readonly Template emptyTree = Template.world<UIRefresh>("EmptyTree", (_, _) => { });
}
