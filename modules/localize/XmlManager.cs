using System.Xml;

/// <summary>
/// Reads tables: documents whose root "data" holds one element per entry. A fault is logged with the table's name, and
/// what was read before it stays usable.
/// </summary>
public static class XmlManager
{
    private const string RootName = "data";

    public static void ReadXmlToDicString(TextAsset asset, out Dictionary<string, string> table) =>
        table = ReadTable(asset, element => element.LocalName, element => element.InnerText);

    public static void ReadXmlToDic<T>(TextAsset asset, out Dictionary<string, T> table) where T : IXmlReadableData, new() =>
        table = ReadTable(asset, element => element.Name, MakeRecord<T>);

    public static void ReadXmlToList<T>(TextAsset asset, out List<T> list) where T : IXmlReadableData, new() =>
        list = ReadElements(asset).ConvertAll(MakeRecord<T>);

    private static T MakeRecord<T>(XmlElement element) where T : IXmlReadableData, new()
    {
        var record = new T();
        record.Initialize(element.Attributes);
        return record;
    }

    private static Dictionary<string, T> ReadTable<T>(
        TextAsset asset, Func<XmlElement, string> keyOf, Func<XmlElement, T> valueOf)
    {
        Log.Info(asset.Text);
        Dictionary<string, T> table = [];
        foreach (var element in ReadElements(asset))
        {
            if (!table.TryAdd(keyOf(element), valueOf(element)))
                Log.Error($"The table {asset.Name} repeats the key {keyOf(element)}");
        }
        return table;
    }

    // One element at a time, since loading the whole document would lose all of it to one fault.
    private static List<XmlElement> ReadElements(TextAsset asset)
    {
        List<XmlElement> elements = [];
        try
        {
            using var reader = XmlReader.Create(new StringReader(asset.Text));
            if (!reader.IsStartElement(RootName)) throw new XmlException($"Its root is not \"{RootName}\".");
            var document = new XmlDocument { PreserveWhitespace = true };
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element) continue;
                using var entry = reader.ReadSubtree();
                elements.Add((XmlElement)document.ReadNode(entry)!);
            }
        }
        catch (XmlException fault)
        {
            Log.Error($"The table {asset.Name} is malformed: {fault.Message}");
        }
        return elements;
    }
}
