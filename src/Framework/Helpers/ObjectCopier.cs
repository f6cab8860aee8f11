/*
 * Copies an object by writing it to binary XML in memory and building a new one from those bytes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using System.Xml;

namespace Utilities.Common;

/// <summary>Deep copies of records that are marked serializable, private fields included.</summary>
public static class ObjectCopier
{
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source)
    {
        // The check reads the declared T and comes before the null test, so a null of an unmarked
        // type throws too.
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), false))
            throw new ArgumentException("The type must be serializable.", nameof(source));
        if (source == null)
            return default;

        // The runtime type lets a derived object pass through a base T; preserved references keep
        // shared objects shared and let cycles end.
        var serializer = new DataContractSerializer(
            source.GetType(),
            new DataContractSerializerSettings { PreserveObjectReferences = true }
        );
        using var bytes = new MemoryStream();
        // Closing the writer flushes it, so the bytes are whole before ToArray reads them.
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes, null, null, ownsStream: false))
            serializer.WriteObject(writer, source);
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes.ToArray(), XmlDictionaryReaderQuotas.Max);
        return (T)serializer.ReadObject(reader)!;
    }
}
