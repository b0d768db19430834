/*
 * Holds the recipes for weapons, drones, shields and walking machines, registered by name in the
 * constructor. Shots and blasts are layered from struck metal, noise and low thuds, while machines
 * are built on a motor or buzz whose pitch follows a contour. Brackets matter throughout: an
 * envelope, gain or echo acts only on the expression it is attached to, so moving a bracket
 * changes which layers it shapes.
 */
using static Quil.Tools.Sounds.Contour;

namespace Quil.Tools.Sounds;

/// <summary>Weapons, and the machines that hunt.</summary>
public sealed class WarSounds : SoundSet
{
    public WarSounds() : base("war")
    {
        Add("slingshot-draw", -24, s => s.Creak(0.6, 900));
        Add("slingshot", -20, s => s.Tone(0.2, Fall(420, 130), 0.5, 0.3).Struck() + s.Whoosh(0.2, Glide(2600, 1000), 0.15));
        // Two clicks of metal at 0 and 0.2 seconds, with the slide between them.
        Add("cock", -22, s => s.Clang(900, 0.07) + s.Whoosh(0.12, 2600).After(0.04) * 0.3 + s.Clang(650, 0.1).After(0.2));
        Add("rifle", -13, s => s.Gunshot(85).Echoing(1.8, 0.35, size: 2));
        Add("burst-shot", 3, -19, s => s.Gunshot(s.Between(110, 135)).Echoing(0.6, 0.2));
        // The gain of 0.3 falls on the whining tone alone; the knock stays at full strength.
        Add("ricochet", 2, -24, s =>
            s.Knock(600) + s.Tone(0.25, Fall(s.Between(2600, 3600), 1300, 2), 0.2).Flutter(90, 0.5).Struck() * 0.3);
        Add("grenade-throw", -22, s => s.Clang(1900, 0.25) * 0.4 + s.Whoosh(0.35, Glide(400, 1200, 600)).After(0.15));
        Add("explosion", 2, -13, s => (s.Blast(1.5) + s.Rubble(1.1).After(0.2) * 0.3).Echoing(1.8, 0.3, size: 2));
        // Three blasts 0.3 seconds apart, each deeper than the last (50, 42, 34), with the rubble
        // coming in around the third.
        Add("great-explosion", -11, s =>
            (s.Series(3, 0.3, i => s.Blast(2.6, 50 - i * 8)) + s.Rubble(3).After(0.6) * 0.5).Echoing(3, 0.4, size: 2));
        AddLoop("drone", -25, 2, (s, length) => s.Motor(length, s.Drift(142, 150, 5), 1300).Flutter(32, 0.35));
        AddLoop("heavy-drone", -21, 2, (s, length) => s.Motor(length, s.Drift(68, 72, 4), 800).Flutter(18, 0.55));
        // Chirps of 0.13 seconds start about 0.16 apart. Series may shift a start by up to 0.013,
        // so a small gap always remains.
        Add("drone-alert", -19, s =>
            s.Series(2, 0.16, _ => s.Buzz(0.13, Glide(620, 930)).BandPass(1400, 2).Swell(0.3)).Echoing(1, 0.35));
        Add("drone-lost", -25, s => s.Buzz(0.5, Glide(620, 660, 390)).BandPass(1000, 2).Swell(0.3).Echoing(1, 0.35));
        Add("metal-hit", 3, -21, s => s.Clang(s.Between(380, 560), 0.35));
        // A haste of 2 in place of the usual 5 keeps the motor audible as it winds down: near the
        // end its decay is still at about 0.14, not 0.007.
        Add("drone-crash", -16, s =>
            s.Motor(1.1, Fall(170, 30, 2), 1200).Struck(0.01, 2) + s.Crackle(0.8, 50) * 0.4 + s.Blast(0.6, 70) * 0.8);
        Add("lock-on", -21, s => s.Series(3, 0.2, i => s.Ring(0.16, 880 + i * 110, 1, 2.01, 2.76)).Echoing(0.7, 0.25));
        // The thud stays outside the shared envelope, so it hits at once while the roar takes 0.04
        // seconds to rise.
        Add("rocket", -17, s => s.Thud(90, 0.2)
            + (s.Noise(1.6).BandPass(Glide(700, 1900, 1200), 0.9) * 2 + s.Crackle(1.6, 90, 1500) * 0.3).Struck(0.04, 2.5));
        Add("alien-shot", 2, -20, s => (s.Tone(0.22, Fall(s.Between(1300, 1600), 190, 7), 0.4, 0.2).Struck()
            + s.Whoosh(0.15, Glide(3000, 700), 0.1)).Echoing(0.7, 0.25));
        // The hum climbs to 147 as the shield comes up, and shield-off falls from that same pitch.
        Add("shield-on", -22, s => s.Motor(0.4, Glide(60, 147), 900).Swell(0.6) + s.Chime(587, 0.5).After(0.15) * 0.3);
        Add("shield-off", -25, s => s.Motor(0.35, Glide(147, 55), 700).Swell(0.2));
        Add("shield-hit", 2, -21, s => s.Ring(0.5, s.Between(560, 700), 1, 1.5, 2.02, 3.1).Flutter(31, 0.5) + s.Thud(120, 0.1));
        Add("mech-step", 2, -14, s =>
            (s.Thud(40, 0.9) + s.Clang(s.Between(85, 105), 0.8) * 0.35 + s.Rubble(0.5) * 0.2).Echoing(2, 0.35, size: 1.6));
        Add("mech-servo", -22, s =>
            s.Motor(0.9, Glide(110, 190, 180, 120), 1500).Swell(0.4) + s.Whoosh(0.5, 4200, 0.1).After(0.7) * 0.5);
        // Driven comes before Swell, so the horn is equally harsh from start to end; the other way
        // round, its quiet parts would be distorted less.
        Add("mech-horn", -14, s => (s.Motor(2.2, Glide(52, 62, 61, 55), 600)
            + s.Buzz(2.2, Glide(78, 87, 87, 80)).LowPass(900)).Driven(1.5).Swell(0.25).Echoing(3, 0.5, size: 2));
        // The peak at 0.92 of the length makes it build almost to the end and then stop short.
        Add("charge", -20, s => (s.Motor(1, Glide(80, 160, 520), 2200) + s.Crackle(1, 60) * 0.3).Swell(0.92));
        Add("cannon", -12, s => (s.Gunshot(50) + s.Blast(1.2, 42)).Echoing(2.2, 0.4, size: 2));
        // Only the strike is echoed, not the swing. It lands at 0.38 seconds, before the
        // 0.45-second whoosh is over.
        Add("sword", -15, s =>
            s.Whoosh(0.45, Glide(250, 1400), 0.8) + (s.Clang(190, 1.5) + s.Thud(50, 0.5)).After(0.38).Echoing(1.6, 0.3));
        Add("searchlight", -22, s =>
            (s.Thud(80, 0.15) + s.Clang(240, 0.2) * 0.5 + s.Motor(0.9, 100, 700).Struck(0.05, 3) * 0.5).Echoing(1.5, 0.4));
        Add("siren", -24, s => s.Buzz(5, Glide(190, 420, 440, 400, 200)).LowPass(1100).Swell(0.4).Echoing(3, 0.8, size: 2));
    }
}
