/*
 * Caches deserialized documents between transactions and works out at the end of each one what
 * must be written. Find and Put hand out live objects, while Remove, RemoveAll and Archive only
 * queue changes; Commit compares the handed-out objects with their stored bytes and passes
 * everything to the database in one write. The loaded documents outlast a transaction, but the
 * other three collections belong to the current one and are emptied when it ends.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// Hands out documents as live objects, filed under their class's name. Nobody saves one: a transaction ends by writing those
/// it handed out that have changed, or, when it fails, by forgetting them.
/// </summary>
internal sealed class DocumentStore(Database database) : IDisposable
{
    private readonly Dictionary<DocumentKey, Loaded> _loaded = [];
    private readonly HashSet<DocumentKey> _handedOut = [];
    /// <summary>
    /// A null body marks a document to be deleted, which differs from having no entry.
    /// </summary>
    private readonly Dictionary<DocumentKey, byte[]?> _writes = [];
    private readonly HashSet<Guid> _erasedOwners = [];

    /// <summary>
    /// Calls must not nest, since the inner one would clear the outer one's pending changes.
    /// </summary>
    public T Transact<T>(Func<T> work)
    {
        try
        {
            var result = work();
            Commit();
            return result;
        }
        catch
        {
            // These objects may be half changed, so they are dropped and the next Find reads them
            // afresh.
            foreach (var key in _handedOut)
            {
                _loaded.Remove(key);
            }

            throw;
        }
        finally
        {
            _handedOut.Clear();
            _writes.Clear();
            _erasedOwners.Clear();
        }
    }

    public T? Find<T>(Guid owner, string id = "")
        where T : class
    {
        var key = new DocumentKey(owner, typeof(T).Name, id);
        if (!_loaded.TryGetValue(key, out var loaded))
        {
            if (Read(key) is not { } body)
            {
                return null;
            }

            _loaded[key] = loaded = new Loaded(JsonSerializer.Deserialize<T>(body, Json.Stored)!, body);
        }

        _handedOut.Add(key);
        return (T)loaded.Document;
    }

    /// <summary>Files a new document, or one that takes another's place.</summary>
    public T Put<T>(Guid owner, T document, string id = "")
        where T : class
    {
        var key = new DocumentKey(owner, typeof(T).Name, id);
        // No JSON text is empty, so the empty stored body makes Commit write the document.
        _loaded[key] = new Loaded(document, []);
        _handedOut.Add(key);
        return document;
    }

    public void Remove<T>(Guid owner, string id)
    {
        var key = new DocumentKey(owner, typeof(T).Name, id);
        _loaded.Remove(key);
        _writes[key] = null;
    }

    public void RemoveAll(Guid owner)
    {
        _erasedOwners.Add(owner);
        // The list is copied first because the loop alters both dictionaries. Queued writes go
        // too, but a document put after this call is still written.
        foreach (var key in _loaded.Keys.Concat(_writes.Keys).Where(key => key.Owner == owner).ToList())
        {
            _loaded.Remove(key);
            _writes.Remove(key);
        }
    }

    /// <summary>Files a large text that never changes; it is stored compressed and not kept in memory.</summary>
    public void Archive(DocumentKey key, RawJson text)
    {
        using var packed = new MemoryStream();
        // The packer must be closed before ToArray, or the last compressed bytes would be missing.
        using (var packer = new BrotliStream(packed, CompressionLevel.Fastest))
        {
            packer.Write(text.Utf8);
        }

        _writes[key] = packed.ToArray();
    }

    public RawJson? FindArchived(DocumentKey key)
    {
        if (Read(key) is not { } packed)
        {
            return null;
        }

        using var text = new MemoryStream();
        using var unpacker = new BrotliStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacker.CopyTo(text);
        return new RawJson(text.ToArray());
    }

    public void Dispose() => database.Dispose();

    /// <summary>
    /// Pending changes hide the database: a queued null or an erased owner gives null, even while
    /// the row still exists.
    /// </summary>
    private byte[]? Read(DocumentKey key) =>
        _writes.TryGetValue(key, out var body) || _erasedOwners.Contains(key.Owner) ? body : database.Read(key);

    private void Commit()
    {
        // A document removed after it was handed out is no longer loaded, and is skipped so that
        // its queued deletion stands.
        foreach (var key in _handedOut.Where(_loaded.ContainsKey))
        {
            var (document, stored) = _loaded[key];
            var body = JsonSerializer.SerializeToUtf8Bytes(document, Json.Stored);
            if (!body.AsSpan().SequenceEqual(stored))
            {
                _writes[key] = body;
                _loaded[key] = new Loaded(document, body);
            }
        }

        if (_writes.Count > 0 || _erasedOwners.Count > 0)
        {
            database.Write(_erasedOwners, _writes);
        }
    }

    private sealed record Loaded(object Document, byte[] Stored);
}
