# A bar swings in on its rope: a quick swish through the air, up and back down.
whoosh up 0.16 700 2600
whoosh down 0.18 2600 900
sox -V1 down.wav down2.wav pad 0.13 0
mix swish.wav up.wav down2.wav
effect swish.wav
