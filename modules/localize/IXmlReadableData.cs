using System.Xml;

/// <summary>A record that <see cref="XmlManager"/> fills from the attributes of one element.</summary>
public interface IXmlReadableData
{
    void Initialize(XmlAttributeCollection attributes);
}
