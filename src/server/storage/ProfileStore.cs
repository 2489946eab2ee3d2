/*
 * Stores profiles and the signing secret over a single SQLite connection, which threads share by
 * taking the gate. The constructor opens the file, checks the table's shape and loads the secret,
 * so an instance is ready once it exists. Writes go through Execute, which locks for itself and
 * whose row count tells Add and Update whether they succeeded; Find locks for as long as it reads.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Dov.Server;

/// <summary>The profiles, in one SQLite file. A write is on the disk by the time its method returns.</summary>
internal sealed class ProfileStore : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection database = new();
    /// <summary>
    /// Add compares this with the highest rowid. With a limit of 3 and a highest rowid of 3,
    /// nothing is inserted and Add returns false; an empty table counts as 0. A guid that is
    /// already stored throws instead.
    /// </summary>
    private readonly int maxProfiles;

    public ProfileStore(ServerOptions options)
    {
        maxProfiles = options.MaxProfiles;
        try
        {
            Open(Path.Combine(Directory.CreateDirectory(options.Data).FullName, "profiles.db"));
            Secret = ReadOrCreateSecret();
        }
        catch (Exception error) when (error is SqliteException or UnauthorizedAccessException)
        {
            // The caller gets no instance to dispose when the constructor throws, so the
            // connection is released here.
            database.Dispose();
            throw new IOException($"The profiles in {options.Data} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>Random bytes made with the database, from which its tokens and tickets derive.</summary>
    public byte[] Secret { get; }

    /// <returns>The profile's fields, or null unless both ids match.</returns>
    public JsonObject? Find(string guid, byte[] accountHash)
    {
        // The lock covers the whole read, because the reader keeps using the shared connection
        // until it is disposed.
        lock (gate)
        {
            using var query = Command("SELECT * FROM profiles WHERE guid = @0 AND accountHash = @1", guid, accountHash);
            using var row = query.ExecuteReader();
            if (!row.Read())
                return null;

            var profile = new JsonObject();
            foreach (var field in ProfileField.All)
                profile[field.Name] = field.ToJson(row[field.Name]);
            return profile;
        }
    }

    /// <returns>False when the store is full.</returns>
    public bool Add(string guid, byte[] accountHash, string nickName) =>
        Execute(
            """
            INSERT INTO profiles (guid, accountHash, nickName)
            SELECT @0, @1, @2 WHERE (SELECT ifnull(max(rowid), 0) FROM profiles) < @3
            """,
            guid,
            accountHash,
            nickName,
            maxProfiles
        ) == 1;

    /// <returns>False when there is no such profile.</returns>
    public bool Update(string guid, IReadOnlyDictionary<ProfileField, object> values)
    {
        var assignments = values.Keys.Select((field, index) => $"{field.Name} = @{index + 1}");
        return Execute(
                $"UPDATE profiles SET {string.Join(", ", assignments)} WHERE guid = @0",
                [guid, .. values.Values]
            ) == 1;
    }

    public void Dispose()
    {
        // Waits for a running statement to finish before closing the connection under it.
        lock (gate)
            database.Dispose();
    }

    private void Open(string path)
    {
        // Without pooling, disposing the connection really closes the file.
        database.ConnectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        database.Open();
        // In WAL mode, FULL syncs the log at each commit, which the promise about writes rests on;
        // NORMAL could lose the latest ones in a power cut.
        Execute(
            $"""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS secret (id INTEGER PRIMARY KEY, value BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS profiles (
                guid TEXT PRIMARY KEY,
                accountHash BLOB NOT NULL,
                {string.Join(", ", ProfileField.All.Select(field => field.ColumnDefinition))});
            """
        );

        // A table of another shape would otherwise fail every request, long after the start looked fine.
        Execute(
            $"SELECT guid, accountHash, {string.Join(", ", ProfileField.All.Select(field => field.Name))} FROM profiles LIMIT 0"
        );
    }

    private byte[] ReadOrCreateSecret()
    {
        // The fixed id 1 makes this work once. On later starts the insert conflicts, the new bytes
        // are dropped and the stored secret is read back, so earlier tokens and tickets stay
        // valid.
        Execute("INSERT OR IGNORE INTO secret VALUES (1, @0)", RandomNumberGenerator.GetBytes(32));
        using var query = Command("SELECT value FROM secret");
        return (byte[])query.ExecuteScalar()!;
    }

    private int Execute(string sql, params object[] parameters)
    {
        lock (gate)
        {
            using var command = Command(sql, parameters);
            return command.ExecuteNonQuery();
        }
    }

    private SqliteCommand Command(string sql, params object[] parameters)
    {
        var command = new SqliteCommand(sql, database);
        foreach (var (index, value) in parameters.Index())
            command.Parameters.AddWithValue($"@{index}", value);
        return command;
    }
}
