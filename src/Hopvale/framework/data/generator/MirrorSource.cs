using System.Reflection;
using System.Text;
using static DataMakeIdentityUtils;

/// <summary>The members of the networked mirror of one data class, as source text.</summary>
public sealed class MirrorSource
{
    enum Kind { Children, Value, List }

    sealed record Slot(string name, Type element, Kind kind)
    {
        public string hook => $"onChange{UppercaseFirst(name)}";
        public string handler => $"On{UppercaseFirst(name)}Changed";
        public string toDataArgument => getStringCastToDataType(element) is { Length: > 0 } cast ? $", {cast}" : "";
    }

    const int IndentWidth = 4;

    readonly StringBuilder text = new();
    readonly string className;
    readonly string variable;
    readonly List<Slot> slots;
    int depth;

    public MirrorSource(Type dataClass)
    {
        className = dataClass.Name;
        variable = LowercaseFirst(className);
        slots =
        [
            .. from member in dataClass.GetFields(BindingFlags.Public | BindingFlags.Instance)
               where member.FieldType.IsSubclassOf(typeof(WrapProperty))
               orderby member.MetadataToken
               select slotOf(member),
        ];
        region("SyncVar", syncedFields);
        region("NetData", netData);
        region("implemt callback", () => { onAdd(); onRemove(); onUpdate(); });
    }

    IEnumerable<Slot> plainSlots => slots.Where(slot => slot.kind != Kind.Children);

    public override string ToString() => text.ToString();

    static Slot slotOf(FieldInfo member)
    {
        var element = member.FieldType.GenericTypeArguments.FirstOrDefault(typeof(Data));
        var kind = element.IsAssignableTo(typeof(Data)) ? Kind.Children
            : Data.IsSubclassOfRawGeneric(typeof(LO<>), member.FieldType) ? Kind.List
            : Kind.Value;
        return new(member.Name, element, kind);
    }

    void syncedFields()
    {
        foreach (var slot in plainSlots)
            region(slot.name, () => { if (slot.kind == Kind.Value) syncedValue(slot); else syncedList(slot); });
    }

    void syncedValue(Slot slot)
    {
        var (type, received) = (getTypeName(slot.element), $"new{UppercaseFirst(slot.name)}");
        line($"[SyncVar(hook = \"{slot.hook}\")] public {type} {slot.name};");
        block($"public void {slot.hook}({type} {received})",
            $"this.{slot.name} = {received};",
            $"if (netData.clientData != null) netData.clientData.{slot.name}.v = {received};");
    }

    void syncedList(Slot slot)
    {
        var list = getSyncListVariableName(slot.element);
        line($"public {list} {slot.name} = new {list}();");
        block($"void {slot.handler}({list}.Operation op, int index)",
            "if (netData.clientData == null) return;",
            $"IdentityUtils.onSyncListChange(netData.clientData.{slot.name}, this.{slot.name}, op, index"
                + $"{slot.toDataArgument});");
    }

    void netData()
    {
        line($"readonly NetData<{className}> netData = new NetData<{className}>();");
        block("public override NetDataDelegate getNetData()", "return netData;");

        var subscriptions = slots.Where(slot => slot.kind == Kind.List)
            .Select(slot => $"this.{slot.name}.Callback += {slot.handler};").ToList();
        if (subscriptions.Count > 0)
            block("public override void addSyncListCallBack()", ["base.addSyncListCallBack();", .. subscriptions]);

        block("public override void refreshClientData()", () =>
        {
            block("if (netData.clientData != null)", plainSlots.Select(slot => slot.kind == Kind.Value
                ? $"{slot.hook}(this.{slot.name});"
                : $"IdentityUtils.refresh(netData.clientData.{slot.name}, this.{slot.name}{slot.toDataArgument});"));
            line("else Log.error(\"clientData null\");");
        });
        block("public override int refreshDataSize()",
        [
            "var size = GetDataSize(netId);",
            .. plainSlots.Select(slot => $"size += GetDataSize(this.{slot.name});"),
            "return size;",
        ]);
    }

    void onAdd() => block("public override void onAddCallBack<T>(T data)", () => forOwnData("data", () =>
    {
        line("addTransformToParent();");
        line($"searchInfor = Data.SI.serialize({variable}.makeSearchInforms());");
        foreach (var slot in plainSlots) line(firstCopy(slot));
        withObserver("observer.checkChange = new FollowParentObserver(observer);", $"observer.setData({variable});");
    }));

    void onRemove() => block("public override void onRemoveCallBack<T>(T data, bool isHide)", () =>
        forOwnData("data", () => withObserver("observer.setData(null);")));

    void onUpdate() => block(
        "public override void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)", () =>
    {
        line("if (WrapProperty.checkError(wrapProperty)) return;");
        forOwnData("wrapProperty.p", () => block($"switch (({className}.Property)wrapProperty.n)",
        [
            .. slots.Select(slot => $"case {className}.Property.{slot.name}: {update(slot)}break;"),
            "default: Log.error(\"Unknown wrapProperty: \" + wrapProperty + \"; \" + this); break;",
        ]));
    });

    string firstCopy(Slot slot) => (slot.kind, getStringCastToSyncList(slot.element)) switch
    {
        (Kind.Value, _) => $"this.{slot.name} = {variable}.{slot.name}.v;",
        (_, "") => $"IdentityUtils.InitSync(this.{slot.name}, {variable}.{slot.name}.vs);",
        (_, var cast) => $"IdentityUtils.InitSync(this.{slot.name}, {variable}.{slot.name}, {cast});",
    };

    static string update(Slot slot) => slot.kind switch
    {
        Kind.Value => $"this.{slot.name} = ({getTypeName(slot.element)})wrapProperty.getValue(); ",
        Kind.List => $"IdentityUtils.UpdateSyncList(this.{slot.name}, syncs, {getGlobalCastT(slot.element)}); ",
        _ => "",
    };

    void forOwnData(string subject, Action body)
    {
        block($"if ({subject} is {className} {variable})", body);
        line($"else Log.error(\"Don't process: \" + {subject} + \"; \" + this);");
    }

    void withObserver(params IEnumerable<string> lines)
    {
        block("if (getComponent<GameObserver>() is { } observer)", lines);
        line("else Log.error(\"observer null: \" + this);");
    }

    void region(string name, Action body)
    {
        line($"#region {name}");
        body();
        line("#endregion");
    }

    void block(string head, params IEnumerable<string> lines) =>
        block(head, () => { foreach (var each in lines) line(each); });

    void block(string head, Action body)
    {
        line(head);
        line("{");
        depth++;
        body();
        depth--;
        line("}");
    }

    void line(string content) => text.Append(' ', depth * IndentWidth).Append(content).Append('\n');
}
