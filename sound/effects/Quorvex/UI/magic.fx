# A task is done: a harp sweeps up and a bell chord rings out with a shimmer of twinkles.
tone harp $HARP "c'e'g'c''e''g''c'''4 z12" 400
tone bell $CHIME "z4 [c''e''g'']8 z8" 200
tone tw $GLOCK "z6 g''2 c'''2 e'''2 g'''6 z8" 300
sox -V1 tw.wav tw2.wav gain -6
mix spell.wav harp.wav bell.wav tw2.wav
effect spell.wav
