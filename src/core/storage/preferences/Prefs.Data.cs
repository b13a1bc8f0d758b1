using System.Collections;
using ZeltoCore.Utils.Codecs;
using ZeltoCore.Utils.Extensions;

namespace ZeltoCore.Utils;

public static partial class Prefs
{
    /// <summary>
    /// The table of one file. Two of these for one file know nothing of each other: the last save wins.
    /// </summary>
    public sealed class Data : IEnumerable<KeyValuePair<object, object?>>
    {
        private const int NewFileSize = 256;
        private const int RoomToGrow = 32;

        private readonly string? _id;
        private readonly bool _temporary;
        private readonly int _initialSize;
        private ValueTable _data;

        /// <exception cref="InvalidDataException">The file is damaged.</exception>
        public Data(string? id, bool temporary)
        {
            _id = id;
            _temporary = temporary;

            var bytes = Read(id, temporary);
            _initialSize = bytes?.Length ?? NewFileSize;
            _data = BinMsg.Decode(bytes) as ValueTable ?? [];
        }

        /// <summary>Whether the table holds changes that have not reached the file.</summary>
        public bool Dirty { get; internal set; }

        public object? this[string key]
        {
            get => _data.GetValueOrDefault(key);
            set => Set(key, value);
        }

        public bool HasKey(string key) => _data.ContainsKey(key);

        public T? Get<T>(string key) => _data.Get<T>(key);

        public T Get<T>(string key, T defaultValue) => _data.Get(key, defaultValue);

        public void Set(string key, object? value)
        {
            _data[key] = value;
            Dirty = true;
        }

        public void DeleteKey(string key)
        {
            Dirty |= _data.Count > 0;
            _data.Remove(key);
        }

        public void DeleteAll()
        {
            Dirty |= _data.Count > 0;
            _data.Clear();
        }

        /// <summary>Takes the table itself, not a copy.</summary>
        public void SetData(ValueTable data)
        {
            if (_data.Count == 0 && data.Count == 0)
                return;

            _data = data;
            Dirty = true;
        }

        /// <summary>The table itself; changes made through it do not set <see cref="Dirty"/>.</summary>
        public ValueTable GetData() => _data;

        /// <summary>A failed write is logged, and the next call tries again.</summary>
        public void Save()
        {
            if (Dirty && Write(_id, BinMsg.Encode(_data, _initialSize + RoomToGrow), _temporary))
                Dirty = false;
        }

        public IEnumerator<KeyValuePair<object, object?>> GetEnumerator() => _data.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
