"""Writes the spa's flower layers and its icons from one set of drawings, so a flower is drawn once.

python3 spa_art.py   (from this folder) rewrites Icons/icons.svg and ../../../streaming/Quorvex/Level2_LuxurySpa/flower/flowers.svg
"""
import random, re, pathlib

HERE = pathlib.Path(__file__).parent
BATHERS = (HERE / "Spa" / "bathers.svg").read_text()

FLOWERS = {
    # A rose seen from above: rings of petals in pinks.
    "rose": '''<g id="rose"><circle r="20" fill="#E85C97" stroke="#B01F5A" stroke-width="2"/>
<path d="M0,-18 C12,-18 19,-8 17,4 C15,14 4,19 -6,17 C-16,14 -19,2 -15,-8 C-11,-16 -5,-18 0,-18Z" fill="#FF8FBA" stroke="#C42765" stroke-width="1.6"/>
<path d="M0,-11 C8,-11 12,-4 10,3 C8,9 1,11 -5,9 C-10,6 -11,-1 -8,-6 C-6,-10 -3,-11 0,-11Z" fill="#FFB3D1" stroke="#C42765" stroke-width="1.4"/>
<path d="M-4,-4 C0,-7 5,-4 4,0 C3,4 -2,5 -4,2" fill="none" stroke="#C42765" stroke-width="1.6"/>
<path d="M-14,-8 C-10,-14 -4,-16 2,-16" fill="none" stroke="#fff" stroke-width="2" opacity="0.7"/>
<path d="M16,10 C22,14 28,14 32,10 C28,6 22,6 16,10Z M-16,12 C-22,18 -28,18 -32,14 C-28,10 -22,8 -16,12Z" fill="#6FD04E" stroke="#38A343" stroke-width="1.4"/></g>''',
    # A white daisy with a sunny heart.
    "daisy": '''<g id="daisy"><g fill="#FFFFFF" stroke="#D9B8CC" stroke-width="1.5">''' + "".join(
        f'<ellipse cx="0" cy="-12" rx="5.5" ry="11" transform="rotate({a})"/>' for a in range(0, 360, 30)) +
        '''</g><circle r="7.5" fill="#FFD04A" stroke="#E59A22" stroke-width="1.6"/><circle cx="-2" cy="-2.5" r="2.5" fill="#FFF2A8"/></g>''',
    # A lotus: pointed lilac-pink petals, open on the water, on a round pad.
    "lotus": '''<g id="lotus"><ellipse cx="0" cy="8" rx="26" ry="11" fill="#6FD04E" stroke="#38A343" stroke-width="1.6"/>
<path d="M0,8 L4,-3" stroke="#38A343" stroke-width="1.5"/>
<g stroke="#B9578F" stroke-width="1.6"><path d="M0,6 C-16,2 -24,-8 -22,-14 C-12,-12 -4,-4 0,6Z" fill="#F7A8CF"/><path d="M0,6 C16,2 24,-8 22,-14 C12,-12 4,-4 0,6Z" fill="#F7A8CF"/>
<path d="M0,6 C-10,-2 -12,-14 -8,-22 C-2,-16 2,-6 0,6Z" fill="#FFC6E0"/><path d="M0,6 C10,-2 12,-14 8,-22 C2,-16 -2,-6 0,6Z" fill="#FFC6E0"/>
<path d="M0,6 C-5,-6 -4,-18 0,-26 C4,-18 5,-6 0,6Z" fill="#FFE0EE"/></g><circle cx="0" cy="-4" r="3" fill="#FFD04A"/></g>''',
    # Cherry blossom: five notched pale petals.
    "sakura": '''<g id="sakura"><g fill="#FFD3E6" stroke="#E585AF" stroke-width="1.5">''' + "".join(
        f'<path d="M0,0 C-7,-6 -8,-14 -4,-18 L0,-15 L4,-18 C8,-14 7,-6 0,0Z" transform="rotate({a})"/>' for a in range(0, 360, 72)) +
        '''</g><circle r="3.5" fill="#FF8FBA"/><g fill="#E85C97">''' + "".join(
        f'<circle cx="0" cy="-7" r="1.2" transform="rotate({a + 36})"/>' for a in range(0, 360, 72)) + '''</g></g>''',
    # A sunflower: golden petals round a brown seed heart.
    "sunflower": '''<g id="sunflower"><g fill="#FFD04A" stroke="#E08A1A" stroke-width="1.5">''' + "".join(
        f'<path d="M0,-9 C-5,-14 -4,-21 0,-24 C4,-21 5,-14 0,-9Z" transform="rotate({a})"/>' for a in range(0, 360, 24)) +
        '''</g><circle r="10" fill="#8A4B2A" stroke="#5C2E18" stroke-width="1.6"/><g fill="#B0703F"><circle cx="-3" cy="-3" r="1.6"/><circle cx="3" cy="-2" r="1.6"/><circle cx="0" cy="3" r="1.6"/><circle cx="-5" cy="3" r="1.2"/><circle cx="5" cy="4" r="1.2"/></g></g>''',
    # A hibiscus: five wide coral petals and a long yellow stamen.
    "hibiscus": '''<g id="hibiscus"><g fill="#FF8A6B" stroke="#D9503F" stroke-width="1.6">''' + "".join(
        f'<path d="M0,0 C-12,-6 -16,-18 -8,-24 C-4,-26 4,-26 8,-24 C16,-18 12,-6 0,0Z" transform="rotate({a})"/>' for a in range(0, 360, 72)) +
        '''</g><circle r="6" fill="#E8465C"/><path d="M0,0 L10,-14" stroke="#FFD04A" stroke-width="2.5"/><circle cx="10" cy="-14" r="3" fill="#FFF2A8" stroke="#E59A22" stroke-width="1"/></g>''',
}
ORDER = ["rose", "daisy", "lotus", "sakura", "sunflower", "hibiscus"]

HEAD = '<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{vb}" stroke-linecap="round" stroke-linejoin="round">\n'


def flowers():
    """Each kind floats in a drift over the near water (the tub's frame, y down), kept clear of the friends' faces."""
    out = [HEAD.format(w=700, h=220, vb="-350 -50 700 220"),
           "\t<title>The bath flowers: six kinds, each a drift floating on the water</title>\n",
           "\t<desc>Same frame as the tub's water, y down; shown at half size, so baked twice over.</desc>\n\t<defs>\n"]
    out += [f"\t\t{FLOWERS[k]}\n" for k in ORDER]
    out.append('\t\t<g id="ripple"><ellipse rx="22" ry="6" fill="none" stroke="#fff" stroke-width="2" opacity="0.7"/></g>\n\t</defs>\n')
    # Spots on the near water and at the far water beside and between the friends (whose shoulders are near x -115 and 135).
    spots = [(-232, 44), (-200, 88), (-150, 58), (-110, 104), (-40, 80), (10, 40), (40, 112), (95, 72), (150, 100), (200, 56), (228, 80),
             (-160, 18), (170, 16), (-30, 118), (5, 8), (250, 60), (-250, 64)]
    # Only spots well inside the water's ellipse, so no flower floats over the rim.
    spots = [(x, y) for (x, y) in spots if (x / 262) ** 2 + ((y - 55) / 70) ** 2 <= 1]
    for n, kind in enumerate(ORDER, start=1):
        rnd = random.Random(n * 7)
        out.append(f'\t<g id="x-flower{n}" data-export="flower{n}" data-scale="2" data-box="-300 -30 600 160">\n')
        for (x, y) in spots:
            s = 0.75 + 0.45 * (y + 30) / 160 + rnd.uniform(-0.1, 0.1)
            a = rnd.randint(-40, 40)
            out.append(f'\t\t<use href="#ripple" transform="translate({x} {y + 10 * s:.0f}) scale({s:.2f})"/>'
                       f'<use href="#{kind}" transform="translate({x} {y}) rotate({a}) scale({s:.2f})"/>\n')
        out.append("\t</g>\n")
    out.append("</svg>\n")
    return "".join(out)


def defs_of(svg, ids):
    """Pulls named shapes out of another of our drawings, so an icon shows exactly what the bath shows."""
    found = []
    for i in ids:
        start = svg.find(f' id="{i}"')
        start = svg.rfind("<", 0, start)
        tag = re.match(r"<(\w+)", svg[start:]).group(1)
        head_end = svg.index(">", start)
        if svg[head_end - 1] == "/":
            found.append(svg[start:head_end + 1])
            continue
        depth, at = 1, head_end + 1
        while depth:
            nxt = re.compile(r"<(/?)" + tag + r"\b[^>]*?(/?)>").search(svg, at)
            if nxt.group(1): depth -= 1
            elif not nxt.group(2): depth += 1
            at = nxt.end()
        found.append(svg[start:at])
    return "\n\t\t".join(found)


def eye_mask(n):
    m = re.search(r'<g id="x-eyemask' + str(n) + r'"[^>]*>([\s\S]*?)\n\t</g>', BATHERS)
    return m.group(1)


TOOLS = {
    # Bath colour: a round glass bottle of pink bath drops with a cork and a heart label.
    "tool1": '''<path d="M-12,-44 L12,-44 L12,-30 C30,-22 40,-6 40,14 C40,38 22,52 0,52 C-22,52 -40,38 -40,14 C-40,-6 -30,-22 -12,-30Z" fill="#E8F8FF" stroke="#5D8FB8" stroke-width="3"/>
<path d="M-36,14 C-36,-2 -22,6 0,4 C22,2 36,-4 36,14 C36,36 20,48 0,48 C-20,48 -36,36 -36,14Z" fill="url(#pink-water)"/>
<rect x="-14" y="-54" width="28" height="14" rx="4" fill="#D99A5B" stroke="#8A5A2B" stroke-width="2.5"/>
<path d="M0,30 C-12,22 -16,16 -10,11 C-6,8 -2,10 0,14 C2,10 6,8 10,11 C16,16 12,22 0,30Z" fill="#fff" stroke="#E05A93" stroke-width="2"/>
<path d="M-28,-4 C-24,-14 -16,-20 -8,-22" fill="none" stroke="#fff" stroke-width="4" opacity="0.9"/>
<g fill="#fff"><circle cx="22" cy="-30" r="4"/><circle cx="30" cy="-40" r="2.5"/></g>''',
    # Flowers: a wicker basket heaped with the bath's flowers.
    "tool2": '''<use href="#daisy" transform="translate(-18 -16) scale(1)"/><use href="#rose" transform="translate(12 -20) scale(0.95)"/><use href="#sakura" transform="translate(-2 -34) scale(0.9)"/><use href="#sunflower" transform="translate(26 -2) scale(0.7)"/>
<path d="M-44,-6 L44,-6 L36,40 C34,48 28,50 20,50 L-20,50 C-28,50 -34,48 -36,40Z" fill="url(#wicker)" stroke="#8A5A2B" stroke-width="3"/>
<g fill="none" stroke="#B97C45" stroke-width="2.5"><path d="M-40,10 L40,10 M-38,26 L38,26 M-36,40 L36,40"/><path d="M-24,-6 L-20,50 M0,-6 L0,50 M24,-6 L20,50"/></g>
<rect x="-48" y="-12" width="96" height="12" rx="6" fill="#E0A866" stroke="#8A5A2B" stroke-width="3"/>''',
    # Facial cleanser: a pump bottle, bubbles rising from its nozzle.
    "tool3": '''<path d="M-26,-12 C-26,-22 -18,-26 -10,-26 L10,-26 C18,-26 26,-22 26,-12 L26,44 C26,50 20,54 14,54 L-14,54 C-20,54 -26,50 -26,44Z" fill="url(#bottle-pink)" stroke="#C42765" stroke-width="3"/>
<rect x="-10" y="-40" width="20" height="16" rx="3" fill="#fff" stroke="#B0869C" stroke-width="2.5"/>
<path d="M-6,-40 L-6,-48 L22,-48 L22,-42" fill="none" stroke="#B0869C" stroke-width="7"/><path d="M-6,-40 L-6,-48 L22,-48 L22,-42" fill="none" stroke="#fff" stroke-width="3.5"/>
<rect x="-18" y="4" width="36" height="30" rx="6" fill="#fff" opacity="0.9"/>
<use href="#sakura" transform="translate(0 19) scale(0.7)"/>
<path d="M-20,-8 L-20,40" stroke="#fff" stroke-width="4" opacity="0.7"/>
<g fill="#fff" stroke="#9EDCFF" stroke-width="1.5"><circle cx="30" cy="-44" r="6"/><circle cx="40" cy="-30" r="4"/><circle cx="36" cy="-54" r="3"/></g>''',
    # Shower: a golden shower head on its hose, with water falling from it.
    "shower": '''<path d="M40,52 C40,20 30,0 10,-14" fill="none" stroke="#A9B8C8" stroke-width="9"/><path d="M40,52 C40,20 30,0 10,-14" fill="none" stroke="#E6EEF5" stroke-width="4"/>
<g transform="rotate(-30)"><path d="M-34,-36 C-34,-52 34,-52 34,-36 L26,-22 L-26,-22Z" fill="url(#gold-metal)" stroke="#A35E12" stroke-width="3"/>
<rect x="-8" y="-58" width="16" height="12" rx="3" fill="url(#gold-metal)" stroke="#A35E12" stroke-width="2.5"/>
<g fill="#5D8FB8"><circle cx="-16" cy="-28" r="2"/><circle cx="-6" cy="-28" r="2"/><circle cx="6" cy="-28" r="2"/><circle cx="16" cy="-28" r="2"/></g></g>
<g fill="#8FD6F7" stroke="#3D9FD1" stroke-width="1.5"><path d="M-30,0 C-34,8 -34,14 -28,14 C-22,14 -22,8 -26,0Z"/><path d="M-14,8 C-18,16 -18,22 -12,22 C-6,22 -6,16 -10,8Z"/><path d="M-40,20 C-44,28 -44,34 -38,34 C-32,34 -32,28 -36,20Z"/><path d="M-22,30 C-26,38 -26,44 -20,44 C-14,44 -14,38 -18,30Z"/><path d="M0,26 C-4,34 -4,40 2,40 C8,40 8,34 4,26Z"/></g>''',
    # Mask window: a stone bowl of green paste with leaves and a pestle.
    "tool4": '''<path d="M16,-10 L44,-46" stroke="#8A5A2B" stroke-width="13"/><path d="M16,-10 L44,-46" stroke="#D99A5B" stroke-width="8"/>
<path d="M-48,-4 C-48,34 -26,50 0,50 C26,50 48,34 48,-4Z" fill="url(#stone)" stroke="#6E5C7A" stroke-width="3"/>
<ellipse cx="0" cy="-4" rx="48" ry="12" fill="#B7E07A" stroke="#6E5C7A" stroke-width="3"/>
<ellipse cx="-6" cy="-6" rx="30" ry="6" fill="#D4F2A4"/>
<path d="M-30,-14 C-34,-30 -22,-42 -8,-40 C-10,-26 -18,-18 -30,-14Z" fill="#6FD04E" stroke="#38A343" stroke-width="2"/><path d="M-29,-15 L-12,-36" stroke="#38A343" stroke-width="1.5"/>
<path d="M-36,14 C-30,32 -16,40 -4,42" fill="none" stroke="#fff" stroke-width="4" opacity="0.6"/>''',
    # Eye masks: the lilac sleeping mask.
    "tool5": '''<g transform="scale(0.58) translate(0 -20)">''' + eye_mask(4) + '''</g>''',
    # Mask brush: a wide brush, its bristles dipped in green clay.
    "tool6": '''<g transform="rotate(35)"><rect x="-7" y="-6" width="14" height="60" rx="6" fill="#E86FA4" stroke="#A8245E" stroke-width="3"/>
<path d="M-4,4 L-4,44" stroke="#fff" stroke-width="3" opacity="0.6"/>
<rect x="-12" y="-16" width="24" height="14" rx="2" fill="url(#gold-metal)" stroke="#A35E12" stroke-width="2.5"/>
<path d="M-14,-16 C-16,-30 -12,-44 0,-54 C12,-44 16,-30 14,-16Z" fill="#FFF4E0" stroke="#C9A980" stroke-width="2.5"/>
<path d="M-13,-26 C-12,-40 -6,-48 0,-54 C6,-48 12,-40 13,-26 C6,-30 -6,-30 -13,-26Z" fill="#A9E08E" stroke="#5E9E48" stroke-width="2"/></g>''',
}

WATER_COLOURS = [("#FFE3EF", "#FFA9CB", "#F27AAE"), ("#F1E6FF", "#C9A8F7", "#9D76E6"), ("#E4FFF2", "#9EEBC6", "#4FC99A"),
                 ("#FFF8DC", "#FFE08A", "#F5B941"), ("#DDFBFF", "#7FE0EE", "#2BB6CF"), ("#FFEBDD", "#FFBE98", "#F28E66")]


def icons():
    out = [HEAD.format(w=900, h=500, vb="-60 -60 900 500"),
           "\t<title>The spa's tool icons and the item bar's picks</title>\n",
           "\t<desc>Each tool icon is drawn in a 112 frame about its centre, each pick in a 104 frame; baked at twice their size.</desc>\n\t<defs>\n",
           '''\t\t<linearGradient id="pink-water" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFC6DC"/><stop offset="1" stop-color="#F0457F"/></linearGradient>
\t\t<linearGradient id="wicker" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#F2C47E"/><stop offset="1" stop-color="#C98B4B"/></linearGradient>
\t\t<linearGradient id="bottle-pink" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#FF9EC4"/><stop offset="0.5" stop-color="#FFD3E6"/><stop offset="1" stop-color="#FF85AC"/></linearGradient>
\t\t<linearGradient id="gold-metal" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFF2A8"/><stop offset="0.45" stop-color="#FFD04A"/><stop offset="1" stop-color="#D98A1E"/></linearGradient>
\t\t<linearGradient id="stone" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#EDE6F5"/><stop offset="1" stop-color="#B8A9C9"/></linearGradient>
\t\t<radialGradient id="gloss" cx="0.35" cy="0.3" r="0.7"><stop offset="0" stop-color="#fff" stop-opacity="0.9"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>\n''']
    out += [f"\t\t{FLOWERS[k]}\n" for k in ORDER]
    out.append("\t\t" + defs_of(BATHERS, ["gel-pink", "gel-blue", "lilac-down", "gold", "rose-down", "cucumber", "heart", "star", "daisy"])
               .replace('id="daisy"', 'id="eye-daisy"') + "\n")
    for n, (a, b, c) in enumerate(WATER_COLOURS, start=1):
        out.append(f'\t\t<linearGradient id="w{n}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{a}"/><stop offset="0.5" stop-color="{b}"/><stop offset="1" stop-color="{c}"/></linearGradient>\n')
    out.append("\t</defs>\n")
    for i, (name, body) in enumerate(TOOLS.items()):
        x, y = 120 * i, 0
        out.append(f'\t<g id="x-{name}" data-export="{name}" data-scale="2" data-box="{x - 56} {y - 56} 112 112" transform="translate({x} {y})">\n\t\t{body}\n\t</g>\n')
    for n in range(1, 7):
        x, y = 120 * (n - 1), 130
        a, b, c = WATER_COLOURS[n - 1]
        out.append(f'''\t<g id="x-water{n}" data-export="water{n}" data-scale="2" data-box="{x - 52} {y - 52} 104 104" transform="translate({x} {y})">
\t\t<path d="M0,-44 C16,-22 36,-4 36,16 C36,36 20,46 0,46 C-20,46 -36,36 -36,16 C-36,-4 -16,-22 0,-44Z" fill="url(#w{n})" stroke="{c}" stroke-width="3"/>
\t\t<path d="M-22,10 C-22,-2 -14,-12 -6,-20" fill="none" stroke="#fff" stroke-width="5" opacity="0.9"/>
\t\t<circle cx="14" cy="24" r="5" fill="#fff" opacity="0.8"/><circle cx="-12" cy="30" r="3" fill="#fff" opacity="0.7"/>
\t</g>\n''')
    for n, kind in enumerate(ORDER, start=1):
        x, y = 120 * (n - 1), 250
        out.append(f'\t<g id="x-flowericon{n}" data-export="flower{n}" data-scale="2" data-box="{x - 52} {y - 52} 104 104" transform="translate({x} {y})">\n'
                   f'\t\t<ellipse cx="0" cy="20" rx="40" ry="12" fill="#9EDCFF" opacity="0.6"/><use href="#{kind}" transform="scale(1.75)"/>\n\t</g>\n')
    for n in range(1, 7):
        x, y = 120 * (n - 1), 370
        body = eye_mask(n).replace('href="#daisy"', 'href="#eye-daisy"')
        out.append(f'\t<g id="x-eyemaskicon{n}" data-export="eyemask{n}" data-scale="2" data-box="{x - 52} {y - 52} 104 104" transform="translate({x} {y})">\n'
                   f'\t\t<g transform="scale(0.5) translate(0 -24)">{body}</g>\n\t</g>\n')
    out.append("</svg>\n")
    return "".join(out)


(HERE / "Icons" / "icons.svg").write_text(icons())
(HERE / "../../../streaming/Quorvex/Level2_LuxurySpa/flower/flowers.svg").write_text(flowers())
