#!/usr/bin/env python3
"""Writes Pemma's salon ringlets into hairstyles.svg, and into the salon's style card that shows them, between the
<!-- ringlets:NAME --> and <!-- /ringlets --> marks.

Each ringlet is a springy corkscrew: coils that taper toward a flicked tip, hang on a gently swaying line, tilt a
little each way and are lit from the upper left. No two are alike: every one has its own length, width, sway and
colour. Run it again after changing a ringlet below: python3 ringlets.py
"""
import math
import re
from pathlib import Path

HERE = Path(__file__).parent
SVGS = [HERE / "hairstyles.svg", HERE.parents[3] / "streaming/Quorvex/Level5_HairSalon/hair1.svg"]
LINE = "#85301F"

# (root x, root y, length, coils, top width, tip width, sway, phase, tone)
BACK = [
    # Right: the one nearer the neck, then the outer one.
    (102, 34, 168, 6, 32, 20, 4, 0.4, "ring-deep"),
    (145, -16, 212, 7, 38, 24, 6, 1.9, "ring-tone"),
    # Left: the same places, but each ringlet its own.
    (-105, 40, 158, 6, 31, 19, 5, 2.6, "ring-deep"),
    (-144, -12, 204, 7, 37, 23, 6, 4.2, "ring-tone"),
]
FRONT = [
    (110, -4, 104, 4, 30, 19, 4, 1.2, "ring-light"),
    (-111, -2, 96, 4, 29, 18, 4, 2.9, "ring-light"),
]


def f(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")


def bez(p0, p1, p2, p3, t):
    u = 1 - t
    return tuple(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d for a, b, c, d in zip(p0, p1, p2, p3))


def P(p):
    return f"{f(p[0])},{f(p[1])}"


def ringlet(x, y, length, coils, w0, w1, sway, phase, tone):
    """A corkscrew seen from the front: bands that wind down and across it, each lit on its upper left and shaded
    where the turn above lies over it, on a line that sways and flares out toward a flicked tip."""
    side = 1 if x > 0 else -1
    s = length / (coils + 0.5)

    def centre(k):
        t = k / coils
        return x + sway * math.sin(phase + k * 0.9) + side * 12 * t * t

    def half(k):
        return (w0 + (w1 - w0) * k / coils) / 2

    def boundary(k):
        """The lower edge of turn k-1, the upper edge of turn k: it slants down toward the outside and sags."""
        yk = y + k * s
        inner = (centre(k) - side * half(k), yk)
        outer = (centre(k + 0.5) + side * half(k + 0.5), yk + s * 0.5)
        w = outer[0] - inner[0]
        c1 = (inner[0] + w * 0.3, inner[1] + s * 0.5)
        c2 = (outer[0] - w * 0.22, outer[1] + s * 0.32)
        return inner, c1, c2, outer

    out = []
    for k in reversed(range(coils)):
        a0, a1, a2, a3 = boundary(k)
        b0, b1, b2, b3 = boundary(k + 1)
        bulge = side * (half(k) * 0.45 + 1)
        if k == 0:
            # The first turn's top is round: the curl starts where it leaves the head.
            top = f"M{P(a0)} C{P((a0[0], a0[1] - s * 0.75))} {P((a3[0], a3[1] - s * 1.1))} {P(a3)}"
        else:
            top = f"M{P(a0)} C{P(a1)} {P(a2)} {P(a3)}"
        band = (top + f" C{P((a3[0] + bulge, a3[1] + s * 0.35))} {P((b3[0] + bulge, b3[1] - s * 0.35))} {P(b3)}"
                f" C{P(b2)} {P(b1)} {P(b0)}"
                f" C{P((b0[0] - bulge, b0[1] - s * 0.3))} {P((a0[0] - bulge, a0[1] + s * 0.3))} {P(a0)}Z")
        parts = [f'<path d="{band}" fill="url(#{tone})" stroke="{LINE}" stroke-width="1.6"/>']
        if k > 0:
            # The turn above throws a soft shadow along the top of this one.
            d = s * 0.3
            lo = [(p[0], p[1] + d) for p in (a3, a2, a1, a0)]
            parts.append(f'<path d="M{P(a0)} C{P(a1)} {P(a2)} {P(a3)} L{P(lo[0])} C{P(lo[1])} {P(lo[2])} {P(lo[3])}Z" '
                         f'fill="#A8452A" opacity="0.45"/>')
        # The shine: a lens along the middle of the turn, on the side the light comes from.
        mid = [((p[0] + q[0]) / 2, (p[1] + q[1]) / 2 - s * 0.08) for p, q in zip((a0, a1, a2, a3), (b0, b1, b2, b3))]
        lit = (0.12, 0.55) if side > 0 else (0.45, 0.88)
        h0, hm, h1 = (bez(*mid, t) for t in (lit[0], sum(lit) / 2, lit[1]))
        parts.append(f'<path d="M{P(h0)} Q{P((hm[0], hm[1] - s * 0.16))} {P(h1)} Q{P((hm[0], hm[1] + s * 0.08))} {P(h0)}Z" '
                     f'fill="#FFD08C" opacity="0.9"/>')
        g = bez(*mid, lit[0] + 0.08)
        parts.append(f'<circle cx="{f(g[0])}" cy="{f(g[1] - s * 0.05)}" r="{f(max(1.2, half(k) * 0.1))}" fill="#fff" opacity="0.8"/>')
        out.append("".join(parts))
    # The tip flicks out and up from under the last turn.
    b0, _, _, b3 = boundary(coils)
    tx, ty = (b0[0] + b3[0]) / 2, (b0[1] + b3[1]) / 2
    tip = (f'<path d="M{P(b0)} C{P((tx - side * 2, ty + s * 0.7))} {P((tx + side * 8, ty + s * 0.9))} {P((b3[0] + side * 9, ty + s * 0.1))} '
           f'C{P((tx + side * 8, ty + s * 0.4))} {P((tx + side * 2, ty + s * 0.2))} {P(b3)}Z" fill="url(#{tone})" stroke="{LINE}" stroke-width="1.5"/>')
    return "<g>" + tip + "".join(out) + "</g>"


def block(ringlets, indent):
    return "".join(indent + ringlet(*r) + "\n" for r in ringlets)


def main():
    for svg in SVGS:
        text = svg.read_text()
        for name, ringlets in (("back", BACK), ("front", FRONT)):
            mark = re.compile(rf"([ \t]*)(<!-- ringlets:{name} -->\n)(.*?)([ \t]*<!-- /ringlets -->)", re.S)
            text, n = mark.subn(lambda m: m.group(1) + m.group(2) + block(ringlets, m.group(1)) + m.group(4), text)
            if n != 1:
                raise SystemExit(f"{svg.name} needs one <!-- ringlets:{name} --> block")
        svg.write_text(text)


if __name__ == "__main__":
    main()
