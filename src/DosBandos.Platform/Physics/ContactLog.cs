/*
 * Add collects touches during a step; Deliver then sorts them and tells the listeners on both
 * sides. The delivered pairs stay in a set, by which the next step's Add tells a new contact from
 * a lasting one, so a step's touches must all be added before its Deliver.
 */
using System.Runtime.InteropServices;
using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>Gathers a step's contacts and tells each pair of objects once, in the order in which they entered the world.</summary>
sealed class ContactLog
{
    readonly List<Touch> touches = [];
    readonly HashSet<ulong> previous = [];

    public void Add(Solid a, Solid b, Vector3 point, bool isTrigger = false)
    {
        (Solid first, Solid second) = a.Id < b.Id ? (a, b) : (b, a);
        // The lower id fills the high bits, so sorting follows it first and the other id next. The
        // lowest bit keeps a pair's trigger touches apart from its solid ones.
        ulong pair = ((ulong)first.Id << 33) | ((ulong)second.Id << 1) | (isTrigger ? 1u : 0);
        bool begins = a.IsFresh || b.IsFresh || !previous.Contains(pair);
        touches.Add(new Touch(pair, touches.Count, first, second, point, isTrigger, begins));
    }

    public void Deliver()
    {
        CollectionsMarshal.AsSpan(touches).Sort();
        previous.Clear();
        foreach (ref readonly Touch touch in CollectionsMarshal.AsSpan(touches))
        {
            // The set also filters duplicates: of several touches of one pair, the first in the
            // sorted order, which is the first added, supplies the point.
            if (previous.Add(touch.Pair))
            {
                Tell(touch.First, touch.Second, touch);
                Tell(touch.Second, touch.First, touch);
            }
        }

        touches.Clear();
    }

    static void Tell(Solid solid, Solid other, in Touch touch)
    {
        var contact = new Contact(other.Object, touch.Point);
        foreach (Behaviour listener in solid.Listeners)
        {
            switch (touch)
            {
                // Checked again for each listener, because the one before may have taken the
                // object out of play. A trigger touch that merely lasts matches no case and is not
                // reported.
                case var _ when !solid.Object.IsLive:
                    return;
                case { IsTrigger: true, Begins: true }:
                    listener.OnTriggerEnter(other.Object);
                    break;
                case { IsTrigger: false, Begins: true }:
                    listener.OnContactBegin(contact);
                    break;
                case { IsTrigger: false, Begins: false }:
                    listener.OnContactStay(contact);
                    break;
            }
        }
    }

    readonly record struct Touch(ulong Pair, int Order, Solid First, Solid Second, Vector3 Point, bool IsTrigger, bool Begins)
        : IComparable<Touch>
    {
        public int CompareTo(Touch other) => Pair != other.Pair ? Pair.CompareTo(other.Pair) : Order.CompareTo(other.Order);
    }
}
