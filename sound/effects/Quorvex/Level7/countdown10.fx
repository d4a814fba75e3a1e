# The last stretch of the fight: nine seconds of tick-tock, then a bell on the tenth.
tone clock $WOODBLOCK "c'2 z8 g2 z8 c'2 z8 g2 z8 c'2 z8 g2 z8 c'2 z8 g2 z8 c'2 z8 z10" 150
tone bell $CHIME "z30 z30 z30 c''8 z8" 150
mix tick.wav clock.wav bell.wav
effect tick.wav
