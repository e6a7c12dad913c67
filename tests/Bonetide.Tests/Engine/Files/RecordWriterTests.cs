/*
 * Pins the exact JSON that RecordWriter.Write gives for one record with many kinds of field. The
 * test sets only the list and the subclass instance; the other values come from the initializers
 * of the nested types, so those and the expected string must change together. Whole strings are
 * compared, so field order, spacing and number format count too.
 */
using System.Text;

namespace Bonetide.Tests;

public sealed class RecordWriterTests
{
    // Each kind of field, as the files have always held it: a field read as its own type is written as one that goes
    // the general way, a subclass and a null among them.
    [Fact]
    public void EveryKindOfFieldIsWrittenAsTheFilesHoldIt()
    {
        var record = new EveryKind
        {
            Parts = [new Part { Count = 2 }, null!, new Part { Count = 3 }],
            Shape = new Round { Count = 4, Radius = 0.5f },
        };
        Assert.Equal(
            """
            {"Flag":true,"Whole":-7,"Id":4000000000,"Ticks":-9223372036854775808,"Big":18446744073709551615,"Grade":2,"Broken":0,"Share":0.1,"Precise":0.3333333333333333,"Missing":null,"Name":"a \u0022quoted\u0022 name","Place":{"x":1,"y":-2.5,"z":3},"Turn":{"x":0,"y":0,"z":0,"w":1},"Flat":{"x":0.25,"y":8},"Letter":65,"Inner":{"Count":1},"Absent":null,"Parts":[{"Count":2},null,{"Count":3}],"Shape":{"Count":4,"Radius":0.5},"Ids":[1,2],"Numbers":[5,-6],"Grades":[2]}
            """,
            Encoding.UTF8.GetString(RecordWriter.Write(record))
        );
    }

    private enum Quality : byte
    {
        /// <summary>
        /// Expected as the number 2, not as the name.
        /// </summary>
        Fine = 2,
    }

    private sealed class EveryKind
    {
        public bool Flag = true;
        public int Whole = -7;
        public uint Id = 4_000_000_000;
        public long Ticks = long.MinValue;
        /// <summary>
        /// 2^64 - 1 has no exact double, so writing it by way of one would change its digits.
        /// </summary>
        public ulong Big = ulong.MaxValue;
        public Quality Grade = Quality.Fine;
        /// <summary>
        /// JSON has no NaN; the expected text holds 0 here.
        /// </summary>
        public float Broken = float.NaN;
        public float Share = 0.1f;
        public double Precise = 1.0 / 3;
        public string? Missing = null;
        public string Name = "a \"quoted\" name";
        public Vector3 Place = new(1, -2.5f, 3);
        public Quaternion Turn = Quaternion.Identity;
        public Vector2 Flat = new(0.25f, 8);
        public char Letter = 'A';
        public Part Inner = new();
        public Part? Absent = null;
        public List<Part> Parts = [];
        public Shape Shape = new();
        public uint[] Ids = [1, 2];
        public List<int> Numbers = [5, -6];
        public List<Quality> Grades = [Quality.Fine];
    }

    private sealed class Part
    {
        public int Count = 1;
    }

    private class Shape
    {
        public int Count;
    }

    private sealed class Round : Shape
    {
        /// <summary>
        /// Written only if the writer goes by the object's runtime type, not the declared Shape;
        /// the inherited Count comes first.
        /// </summary>
        public float Radius;
    }
}
