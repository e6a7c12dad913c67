/*
 * Keeps one slot per kind of payload beside a name and a type tag, so that one class can stand for
 * any item property. The constructor and SetValue both pass their payload to Store, which sorts it
 * into a slot by its runtime type; SetValue then sends Changed. GetValue goes the other way and
 * reads a slot by tag. Clone copies the number payloads one by one, so that two items do not share
 * state.
 */
namespace Bonetide.Game;

public static partial class ItemProperty
{
    /// <summary>One named value; it carries every payload, and readers take the one that belongs to its name.</summary>
    public sealed class Value
    {
        [Saved]
        private string m_Name = "";

        /// <summary>
        /// Set by the constructor but not by SetValue, so a later payload of another kind fills its
        /// own slot and leaves this as it was.
        /// </summary>
        [Saved]
        private Type m_Type;

        [Saved]
        private bool m_Bool;

        /// <summary>
        /// Filled from the start, as Clone calls into all six number payloads whichever one is in
        /// use.
        /// </summary>
        [Saved]
        private Int m_Int = new();

        [Saved]
        private IntRange m_IntRange = new();

        [Saved]
        private RandomInt m_RandomInt = new();

        [Saved]
        private Float m_Float = new();

        [Saved]
        private FloatRange m_FloatRange = new();

        [Saved]
        private RandomFloat m_RandomFloat = new();

        [Saved]
        private string m_String = "";

        [Saved]
        private AudioResourceID m_Sound;

        [Saved]
        private WorldObjectID m_Prefab;

        [Saved]
        private AudioID _audioID;

        [Saved]
        private ItemCategoryID _itemCategoryID;

        [Saved]
        private AbilityID _abilityID;

        [Saved]
        private PlayerWeaponID _playerWeaponID;

        /// <summary>
        /// Leaves the name empty and the type None, for which GetValue gives null.
        /// </summary>
        public Value() { }

        public Value(string name, object payload)
        {
            m_Name = name;
            m_Type = Store(payload);
        }

        /// <summary>Raised by <see cref="SetValue(object)"/>; a payload that is changed in place raises nothing.</summary>
        public Hearthkit.Message<Value> Changed { get; private set; } = new();
        public string Name => m_Name;
        public Type Type => m_Type;
        public bool Bool => m_Bool;
        public Int Int => m_Int;
        public IntRange IntRange => m_IntRange;
        public RandomInt RandomInt => m_RandomInt;
        public Float Float => m_Float;
        public FloatRange FloatRange => m_FloatRange;
        public RandomFloat RandomFloat => m_RandomFloat;
        public string String => m_String;

        /// <summary>A clip, held by its key so that it survives a save.</summary>
        public AudioResourceID Sound => m_Sound;

        /// <summary>A world template, held by its key so that it survives a save.</summary>
        public WorldObjectID Prefab => m_Prefab;
        public AudioID AudioID => _audioID;
        public ItemCategoryID ItemCategoryID => _itemCategoryID;
        public AbilityID AbilityID => _abilityID;
        public PlayerWeaponID PlayerWeaponID => _playerWeaponID;

        public Value Clone()
        {
            var clone = (Value)MemberwiseClone();
            // MemberwiseClone copies the reference, so without a new Message a change to the clone
            // would also reach the original's subscribers.
            clone.Changed = new();
            // Without these six copies, lowering a durability from 10 to 9 on the clone would
            // lower it on the original too.
            clone.m_Int = m_Int.Clone();
            clone.m_IntRange = m_IntRange.Clone();
            clone.m_RandomInt = m_RandomInt.Clone();
            clone.m_Float = m_Float.Clone();
            clone.m_FloatRange = m_FloatRange.Clone();
            clone.m_RandomFloat = m_RandomFloat.Clone();
            return clone;
        }

        public void SetValue(object value)
        {
            // Stored first, so that subscribers read the new payload; if Store throws, nothing is
            // sent. Setting an equal value still sends.
            Store(value);
            Changed.Send(this);
        }

        /// <summary>The payload is chosen by what <paramref name="value"/> is, whatever <paramref name="type"/> says.</summary>
        public void SetValue(Type type, object value) => SetValue(value);

        /// <summary>
        /// The number payloads come back as the live objects, not as copies, so a caller that sets
        /// Current on one edits this value itself.
        /// </summary>
        public object? GetValue(Type type) =>
            type switch
            {
                Type.Bool => m_Bool,
                Type.Int => m_Int,
                Type.IntRange => m_IntRange,
                Type.RandomInt => m_RandomInt,
                Type.Float => m_Float,
                Type.FloatRange => m_FloatRange,
                Type.RandomFloat => m_RandomFloat,
                Type.String => m_String,
                Type.Sound => m_Sound,
                Type.Prefab => m_Prefab,
                Type.AudioID => _audioID,
                Type.ItemCategoryID => _itemCategoryID,
                Type.AbilityID => _abilityID,
                Type.PlayerWeaponID => _playerWeaponID,
                _ => null,
            };

        /// <summary>
        /// The payload must be one of the listed types: new Float(2.5f) goes to m_Float and gives
        /// Type.Float, while a bare 2.5f or null throws. Payload objects are kept, not copied, so
        /// the caller still shares them.
        /// </summary>
        private Type Store(object value)
        {
            return value switch
            {
                bool flag => Put(out m_Bool, flag, Type.Bool),
                Int number => Put(out m_Int, number, Type.Int),
                IntRange range => Put(out m_IntRange, range, Type.IntRange),
                RandomInt range => Put(out m_RandomInt, range, Type.RandomInt),
                Float number => Put(out m_Float, number, Type.Float),
                FloatRange range => Put(out m_FloatRange, range, Type.FloatRange),
                RandomFloat range => Put(out m_RandomFloat, range, Type.RandomFloat),
                string text => Put(out m_String, text, Type.String),
                AudioResourceID clip => Put(out m_Sound, clip, Type.Sound),
                WorldObjectID template => Put(out m_Prefab, template, Type.Prefab),
                AudioID sound => Put(out _audioID, sound, Type.AudioID),
                ItemCategoryID category => Put(out _itemCategoryID, category, Type.ItemCategoryID),
                AbilityID ability => Put(out _abilityID, ability, Type.AbilityID),
                PlayerWeaponID weapon => Put(out _playerWeaponID, weapon, Type.PlayerWeaponID),
                _ => throw new ArgumentException($"An item property cannot hold \"{value}\".", nameof(value)),
            };

            // The out parameter lets a single switch arm both fill a field and give the matching
            // type.
            static Type Put<T>(out T slot, T payload, Type type)
            {
                slot = payload;
                return type;
            }
        }
    }
}
